namespace Vorlax.Content.Animations;

/// <summary>
/// The ground under an ankle: out from beneath its own hip, up and ahead. Positive pitch lifts the heel about the toes;
/// positive yaw turns the toes and the knee outward.
/// </summary>
internal record struct Foot(float Out, float Up, float Ahead, float Pitch = 0f, float Yaw = 8f);
