namespace Vorlax.Content.Sounds;

/// <summary>Plays one note: its start and length in seconds, and its pitch in hertz.</summary>
internal delegate void Instrument(Track track, float at, float length, float pitch);

/// <summary>Writes bars of four beats onto a track. Notes are semitones from the A above middle C.</summary>
internal sealed class Score(Track track, float beatsPerMinute)
{
    /// <summary>How wide music is heard: a gentle spread around the middle.</summary>
    private const float Width = 0.35f;

    private readonly float barSeconds = 240 / beatsPerMinute;

    public static float Hertz(int note) => 440 * MathF.Pow(2, note / 12f);

    public static SoundClip Compose(string name, float beatsPerMinute, int bars, float reverb, Action<Score, int> writeBar) =>
        Track.Loop(name, bars * 240 / beatsPerMinute, 0.5f, track =>
        {
            var score = new Score(track, beatsPerMinute);
            for (int bar = 0; bar < bars; bar++)
            {
                writeBar(score, bar);
            }

            track.Reverb(reverb, 2.4f).Saturate(1.2f);
        }, Width);

    /// <summary>One bar of evenly spaced steps: a number is semitones above the root, "-" holds the note before, "." is a rest.</summary>
    public void Line(int bar, Instrument instrument, int root, string steps)
    {
        string[] notes = steps.Split(' ');
        float step = barSeconds / notes.Length;
        for (int i = 0; i < notes.Length; i++)
        {
            if (int.TryParse(notes[i], System.Globalization.CultureInfo.InvariantCulture, out int note))
            {
                int held = 1 + notes.Skip(i + 1).TakeWhile(next => next == "-").Count();
                instrument(track, bar * barSeconds + i * step, held * step, Hertz(root + note));
            }
        }
    }

    /// <summary>One bar of a drum: "x" is a stroke.</summary>
    public void Beat(int bar, Instrument drum, string strokes) =>
        Line(bar, drum, 0, string.Join(' ', strokes.Select(stroke => stroke == 'x' ? '0' : '.')));

    public void Chord(int bar, Instrument instrument, int root, params ReadOnlySpan<int> notes)
    {
        foreach (int note in notes)
        {
            instrument(track, bar * barSeconds, barSeconds, Hertz(root + note));
        }
    }
}
