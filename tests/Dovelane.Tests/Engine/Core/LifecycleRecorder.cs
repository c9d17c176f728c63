/*
 * Appends the label and name of each overridden lifecycle call to Calls, so that a test can
 * compare the whole sequence, as in "aAwake", "aOnEnable" for the label "a". Recorders given one
 * common list show the order between components.
 */
using Dovelane.Engine;

namespace Dovelane.Tests.Engine.Core;

/// <summary>A component that writes each lifecycle call into a shared list.</summary>
internal sealed class LifecycleRecorder : Component
{
    public List<string> Calls { get; set; } = [];

    public string Label { get; set; } = "";

    public Action? OnUpdate { get; set; }

    protected internal override void Awake() => Calls.Add($"{Label}Awake");

    protected internal override void OnEnable() => Calls.Add($"{Label}OnEnable");

    protected internal override void Start() => Calls.Add($"{Label}Start");

    protected internal override void Update()
    {
        // Recorded before the callback runs, so whatever OnUpdate triggers appears after this
        // entry.
        Calls.Add($"{Label}Update");
        OnUpdate?.Invoke();
    }

    protected internal override void LateUpdate() => Calls.Add($"{Label}LateUpdate");

    protected internal override void OnDisable() => Calls.Add($"{Label}OnDisable");

    protected internal override void OnDestroy() => Calls.Add($"{Label}OnDestroy");
}
