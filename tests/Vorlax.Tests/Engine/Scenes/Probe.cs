/*
 * Turns hooks and messages into short strings and passes them to Heard, so that a test can compare
 * their order with a list. Life-cycle and frame hooks give one word, while triggers, collisions
 * and messages add a name or an argument after a space, which lets tests tell them apart. While
 * Heard is null, nothing is noted.
 */
namespace Vorlax.Tests.Engine;

/// <summary>Writes down the hooks that it is given.</summary>
internal sealed class Probe : Component, IMessageReceiver
{
    public Action<string>? Heard;
    /// <summary>
    /// Friend and Friends give the cloning test references to follow.
    /// </summary>
    public SceneObject? Friend;
    public List<SceneObject> Friends = [];

    /// <summary>
    /// Heard is set before Add, so that create and enable are heard as well.
    /// </summary>
    public static Probe On(SceneObject owner, List<string> calls) => owner.Add(new Probe { Heard = calls.Add });

    public void Receive(string operation, object? argument) => Heard?.Invoke($"{operation} {argument}");

    protected override void OnCreate() => Heard?.Invoke("create");

    protected override void OnEnable() => Heard?.Invoke("enable");

    protected override void OnStart() => Heard?.Invoke("start");

    protected override void OnFixedUpdate() => Heard?.Invoke("fixed");

    protected override void OnUpdate() => Heard?.Invoke("update");

    protected override void OnLateUpdate() => Heard?.Invoke("late");

    protected override void OnDisable() => Heard?.Invoke("disable");

    protected override void OnDestroy() => Heard?.Invoke("destroy");

    protected override void OnTriggerEnter(Collider other) => Heard?.Invoke($"enter {other.Owner.Name}");

    protected override void OnTriggerExit(Collider other) => Heard?.Invoke($"exit {other.Owner.Name}");

    protected override void OnCollisionEnter(Collider other) => Heard?.Invoke($"hit {other.Owner.Name}");
}
