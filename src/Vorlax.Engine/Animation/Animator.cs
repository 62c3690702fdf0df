namespace Vorlax.Engine.Animation;

/// <summary>Plays a controller on its object and those beneath it. It runs whether or not anything is drawn.</summary>
public sealed class Animator : AnimationComponent
{
    // How many transitions in a row may be taken on the way in, before the first pose is shown.
    private const int MostEntrySteps = 4;

    public float Speed = 1f;

    /// <summary>Whether the travel of the base layer's clips moves the object.</summary>
    public bool ApplyRootMotion;

    /// <summary>Whether deactivating the object returns states and parameters to their start, as a pooled model needs.</summary>
    public bool ResetsWhenHidden = true;

    public bool UsesRealTime;

    [NotCloned]
    private Binding? binding;

    [NotCloned]
    private bool isFresh = true;

    public AnimatorController? Controller { get; set; }

    internal override AnimationStage Stage => AnimationStage.Clips;

    private Binding Bound => binding != null && binding.Source == Controller ? binding : binding = new Binding(this);

    public void SetFloat(string name, float value)
    {
        int index = Bound.Controller.FindParameter(name);
        if (index >= 0)
        {
            Bound.Values[index] = value;
        }
    }

    /// <summary>A parameter that the controller does not declare reads as 0, and writing it does nothing.</summary>
    public float GetFloat(string name)
    {
        int index = Bound.Controller.FindParameter(name);
        return index < 0 ? 0f : Bound.Values[index];
    }

    public void SetInt(string name, int value) => SetFloat(name, value);

    public int GetInt(string name) => (int)GetFloat(name);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1f : 0f);

    public bool GetBool(string name) => GetFloat(name) != 0f;

    public void SetTrigger(string name) => SetFloat(name, 1f);

    public void ResetTrigger(string name) => SetFloat(name, 0f);

    /// <summary>
    /// Cuts to a state, in the first layer that has it unless one is named. With no time given, a state that is playing carries on.
    /// </summary>
    public void Play(string state, int layer = -1, float? normalizedTime = null) => Go(state, 0f, layer, normalizedTime);

    public void CrossFade(string state, float seconds, int layer = -1) => Go(state, seconds, layer, null);

    public void SetLayerWeight(int layer, float weight) => Bound.Layers[layer].Weight = Maths.Clamp01(weight);

    /// <summary>During a cross-fade, this is already the state faded to.</summary>
    public StateInfo CurrentState(int layer = 0) => Bound.Layers[layer].Current.Info;

    public bool IsInTransition(int layer = 0) => Bound.Layers[layer].RunCount > 1;

    /// <summary>This animator's own instances of a kind of state behaviour.</summary>
    public IEnumerable<T> GetBehaviours<T>() =>
        Bound.Layers.SelectMany(layer => layer.Behaviours).SelectMany(ofState => ofState).OfType<T>();

    /// <summary>Returns states and parameters to their start, telling no behaviour.</summary>
    public void Reset()
    {
        Bound.ResetValues();
        foreach (var layer in Bound.Layers)
        {
            layer.Reset();
        }

        isFresh = true;
    }

    internal override void Animate(float deltaTime)
    {
        var bound = Bound;
        int steps = isFresh ? MostEntrySteps : 1;
        while (steps > 0 && TakeTransitions(bound))
        {
            steps--;
        }

        isFresh = false;
        float seconds = (UsesRealTime ? Clock.RealDeltaTime : deltaTime) * Speed;
        var travel = Vector3.Zero;
        for (int i = 0; i < bound.Layers.Length; i++)
        {
            var layerTravel = bound.Layers[i].Advance(seconds);
            travel = i == 0 ? layerTravel : travel;
        }

        if (!IsRunning)
        {
            return;
        }

        bound.Mixer.Apply(bound.Layers);
        if (ApplyRootMotion && travel != Vector3.Zero)
        {
            Move(Owner.Rotation * (travel * Owner.WorldScale));
        }
    }

    internal void Send(ClipEvent clipEvent)
    {
        for (int i = 0; i < Owner.Components.Length; i++)
        {
            try
            {
                (Owner.Components[i] as IClipListener)?.OnClipEvent(clipEvent.Name, clipEvent.Argument);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    // Binding now finds the bones before the game renames any of them.
    protected override void OnCreate() => _ = Bound.Mixer;

    protected override void OnDisable()
    {
        base.OnDisable();
        if (ResetsWhenHidden && !Owner.ActiveInHierarchy)
        {
            Reset();
        }
    }

    private bool TakeTransitions(Binding bound)
    {
        foreach (var layer in bound.Layers)
        {
            layer.Choose();
        }

        foreach (var layer in bound.Layers)
        {
            layer.Chosen?.ConsumeTriggers(bound.Controller, bound.Values);
        }

        bound.DropPulses();
        bool any = false;
        foreach (var layer in bound.Layers)
        {
            if (layer.Chosen is Transition transition)
            {
                layer.Switch(transition.Target, isFresh ? 0f : transition.Fade, 0f);
                any = true;
            }
        }

        return any;
    }

    private void Go(string name, float fade, int layerIndex, float? time)
    {
        var layers = Bound.Layers;
        for (int i = 0; i < layers.Length; i++)
        {
            if ((layerIndex < 0 || layerIndex == i) && layers[i].Layer.Find(name) is AnimatorState state)
            {
                if (time != null || layers[i].Current.State != state)
                {
                    layers[i].Switch(state, isFresh ? 0f : fade, time ?? 0f);
                }

                return;
            }
        }

        Log.Missing("animator state", name);
    }

    private void Move(Vector3 delta)
    {
        foreach (var component in Owner.Components)
        {
            if (component is IRootMotionTarget target && component.Enabled)
            {
                target.MoveByAnimation(delta);
                return;
            }
        }

        Owner.Position += delta;
    }

    /// <summary>Everything an animator keeps for one controller.</summary>
    private sealed class Binding
    {
        private static readonly AnimatorController Still = AnimatorController.Of();

        private readonly Animator animator;

        public Binding(Animator animator)
        {
            this.animator = animator;
            Source = animator.Controller;
            Controller = Source ?? Still;
            Values = new float[Controller.Parameters.Length];
            ResetValues();
            Layers = [.. Controller.Layers.Select((_, index) => new LayerPlayer(animator, Controller, index, Values))];
        }

        public AnimatorController? Source { get; }

        public AnimatorController Controller { get; }

        public float[] Values { get; }

        public LayerPlayer[] Layers { get; }

        // Made late: a template may set parameters before it has built the objects to animate.
        public PoseMixer Mixer => field ??= new PoseMixer(Controller, animator.Owner);

        public void ResetValues()
        {
            for (int i = 0; i < Values.Length; i++)
            {
                Values[i] = Controller.Parameters[i].Initial;
            }
        }

        public void DropPulses()
        {
            for (int i = 0; i < Values.Length; i++)
            {
                if (Controller.Parameters[i].Kind == ParameterKind.Pulse)
                {
                    Values[i] = 0f;
                }
            }
        }
    }
}
