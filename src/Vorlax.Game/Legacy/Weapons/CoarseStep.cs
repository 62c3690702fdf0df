namespace Vorlax.Legacy;

/// <summary>Gathers short frames into steps of a least length.</summary>
internal struct CoarseStep
{
    private const float Shortest = 0.03f;

    private float gathered;

    public bool TryTake(out float seconds)
    {
        seconds = gathered + Clock.DeltaTime;
        gathered = seconds < Shortest ? seconds : 0;
        return seconds >= Shortest;
    }
}
