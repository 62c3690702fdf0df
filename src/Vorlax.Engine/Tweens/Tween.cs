namespace Vorlax.Engine.Tweens;

public enum LoopMode
{
    Restart,
    Yoyo,
}

/// <summary>
/// A change spread over time. It starts playing when made, reads its starting value when it first advances, goes on while its
/// target is inactive and dies with it. It never completes in the frame that started it.
/// </summary>
public abstract partial class Tween
{
    private Ease ease = Ease.OutQuad;
    private LoopMode loopMode;
    private Action? completed;
    private Action? updated;
    private float delay;
    private float elapsed;
    private int loops = 1;
    private long startFrame;
    private bool realTime;
    private bool kept;

    protected Tween(object? target, float duration)
    {
        Target = target;
        Duration = duration;
        Begin();
    }

    /// <summary>What <see cref="KillAll"/> and its kin find this tween by.</summary>
    public object? Target { get; private set; }
    public string? Id { get; private set; }
    public float Duration { get; }
    public bool IsPlaying { get; private set; }
    public bool IsComplete { get; private set; }

    /// <summary>False once killed, or completed without <see cref="Keep"/>.</summary>
    public bool IsAlive { get; private set; }

    internal bool IsListed { get; set; }
    protected bool HasCaptured { get; set; }

    private bool TargetIsGone => Target is Entity { IsDestroyed: true };

    public Tween SetEase(Ease shape)
    {
        ease = shape;
        return this;
    }

    public Tween SetDelay(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Plays it that many times, or for ever if the count is negative.</summary>
    public Tween SetLoops(int count, LoopMode mode = LoopMode.Restart)
    {
        loops = count == 0 ? 1 : count;
        loopMode = mode;
        return this;
    }

    public Tween SetId(string id)
    {
        Id = id;
        return this;
    }

    public Tween SetTarget(object target)
    {
        Target = target;
        return this;
    }

    /// <summary>Ignores the time scale.</summary>
    public Tween InRealTime()
    {
        realTime = true;
        return this;
    }

    /// <summary>Keeps it after completion, so that <see cref="RestartAll"/> still finds it.</summary>
    public Tween Keep()
    {
        kept = true;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        completed = action;
        return this;
    }

    public Tween OnUpdate(Action action)
    {
        updated = action;
        return this;
    }

    /// <summary>Turns it round: jumps to the given value at once and travels back to the present one.</summary>
    public virtual Tween From() => this;

    public Tween Pause()
    {
        IsPlaying = false;
        return this;
    }

    public Tween Play()
    {
        IsPlaying = IsAlive && !IsComplete;
        return this;
    }

    /// <summary>Plays it again between the same two values, even after it has completed.</summary>
    public Tween Restart()
    {
        Begin();
        ShowStart();
        return this;
    }

    /// <summary>Goes back to the starting value and waits there.</summary>
    public Tween Rewind() => Restart().Pause();

    /// <summary>Jumps to the end and runs the completion action. An endless tween has no end and is left alone.</summary>
    public void Complete()
    {
        if (IsAlive && !IsComplete && loops > 0)
        {
            elapsed = float.MaxValue;
            Show();
        }
    }

    public void Kill()
    {
        IsAlive = false;
        IsPlaying = false;
    }

    internal void Advance()
    {
        if (TargetIsGone)
        {
            Kill();
        }

        if (IsPlaying && startFrame != Clock.Frame)
        {
            elapsed += realTime ? Clock.RealDeltaTime : Clock.DeltaTime;
            Show();
        }
    }

    /// <summary>Reads the value to start from.</summary>
    protected abstract void Capture();

    protected abstract void Apply(float progress);

    private void Begin()
    {
        elapsed = 0;
        startFrame = Clock.Frame;
        IsAlive = true;
        IsPlaying = true;
        IsComplete = false;
        World.State<TweenRunner>().Add(this);
    }

    private void ShowStart()
    {
        if (HasCaptured && !TargetIsGone)
        {
            Apply(0);
        }
    }

    private void Show()
    {
        float time = elapsed - delay;
        if (time < 0)
        {
            return;
        }

        if (!HasCaptured)
        {
            HasCaptured = true;
            Capture();
        }

        bool finished = Duration <= 0 || (loops > 0 && time >= Duration * loops);
        int loop = finished ? loops - 1 : (int)(time / Duration);
        float progress = finished ? 1 : time / Duration - loop;
        Apply(ease.Evaluate(loopMode == LoopMode.Yoyo && loop % 2 == 1 ? 1 - progress : progress));
        updated?.Invoke();
        if (finished && IsAlive)
        {
            IsPlaying = false;
            IsComplete = true;
            IsAlive = kept;
            completed?.Invoke();
        }
    }
}
