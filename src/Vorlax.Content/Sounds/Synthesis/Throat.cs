namespace Vorlax.Content.Sounds;

/// <summary>A voice: its pitch in hertz, the size of its mouth (1 is a man's), and how ragged and how wet it is, 0 to 1.</summary>
internal readonly record struct Throat(float Pitch, float Size = 1, float Rasp = 0.1f, float Gurgle = 0);
