namespace Vorlax.Playtest;

/// <summary>
/// Listens to the <see cref="Skirmish"/> that the benchmark times, through the mixer: how often the limiter has to act, and how loud
/// the mix is. Levels are in decibels of full scale.
/// </summary>
internal sealed record MixBench(double LimitedPercent, double WorstCutDb, double PeakDb, double TruePeakDb, double RmsDb)
{
    /// <summary>Metres from the ear of a near death, one a few steps off, and a far one.</summary>
    public const float Near = 2;
    public const float Steps = 6;
    public const float Far = 40;

    private static readonly float[] Distances = [Near, Steps, 15, Far];

    /// <summary>The crowd gathers during these.</summary>
    private const int GatheringFrames = 600;

    /// <summary>A cut of the limiter that one would hear as the mix pumping.</summary>
    private const double HeardCutDb = -1;

    public static MixBench Measure(int frames, string? wav)
    {
        var ears = new Earshot();
        using var game = TestGame.Start(configure: ears.Into);
        ears.Follow(game);
        game.StayAtTheStart();
        game.Load(StepBench.Level);
        game.RunUntil(() => Skirmish.IsOn);

        var fight = new Skirmish(game, Skirmish.UsualCrowd);
        (int counted, int limited, double worst, float peak, float truePeak, double energy) = (0, 0, 0, 0, 0, 0);
        var recording = new List<float>();

        // Finer than the limiter's own estimate, so that it is not marking its own work.
        (var left, var right) = (new TruePeak(oversampling: 8, reach: 32), new TruePeak(oversampling: 8, reach: 32));
        ears.Heard += heard =>
        {
            if (counted == 0)
            {
                return;
            }

            double cut = Decibels(ears.Mixer.LimiterFloor);
            (limited, worst) = (limited + (cut < HeardCutDb ? 1 : 0), Math.Min(worst, cut));
            for (int i = 0; i + 1 < heard.Length; i += 2)
            {
                truePeak = MathF.Max(truePeak, MathF.Max(left.Push(heard[i]), right.Push(heard[i + 1])));
                float loudest = MathF.Max(MathF.Abs(heard[i]), MathF.Abs(heard[i + 1]));
                (peak, energy) = (MathF.Max(peak, loudest), energy + heard[i] * heard[i] + heard[i + 1] * heard[i + 1]);
            }

            if (wav != null && recording.Count < WaveFile.Seconds * SoundClip.SampleRate * 2)
            {
                recording.AddRange(heard);
            }
        };

        for (int frame = 0; counted < frames; frame++)
        {
            fight.Act();
            fight.Reinforce(Skirmish.Zombies);
            counted += frame >= GatheringFrames && Skirmish.IsOn ? 1 : 0;
            game.Step();
        }

        if (wav != null)
        {
            WaveFile.Write(wav, recording);
        }

        double rms = 10 * Math.Log10(Math.Max(energy / (frames * 2.0 * SoundClip.SampleRate / 60), 1e-12));
        return new MixBench(100.0 * limited / frames, worst, Decibels(peak), Decibels(truePeak), rms);
    }

    /// <summary>
    /// How much quieter a zombie's death and a bullet hit are far away than near, and a death a few steps off than near, in decibels.
    /// </summary>
    public static (double FarHitDb, double NearDb) Falloff()
    {
        var ears = new Earshot();
        using var game = TestGame.InLevel(StepBench.Level, configure: ears.Into);
        ears.Follow(game);
        var zombie = game.AddTarget(ahead: 5);
        double far = ears.DeathAndHitAt(game, zombie, Far) - ears.DeathAndHitAt(game, zombie, Near);
        double[] deaths = [.. Distances.Select(metres => ears.DeathAt(game, zombie, metres))];
        var levels = Distances.Zip(deaths, (metres, db) => FormattableString.Invariant($"{db:0.0} dB at {metres} m"));
        BenchCommand.Detail($"a death: {string.Join(", ", levels)}");
        return (far, deaths[1] - deaths[0]);
    }

    public override string ToString() =>
        FormattableString.Invariant($"mix: limiter cuts over 1 dB in {LimitedPercent:0.0}% of frames, worst {WorstCutDb:0.0} dB; ")
        + FormattableString.Invariant($"peak {PeakDb:0.0} dB, true peak {TruePeakDb:0.0} dB, rms {RmsDb:0.0} dB");

    private static double Decibels(double gain) => 20 * Math.Log10(Math.Max(gain, 1e-6));
}
