using Dovelane.Engine;

namespace Dovelane.Tests.Engine.Core;

/// <summary>Runs a check when its component is destroyed.</summary>
internal sealed class DestroyProbe(Action onDestroy) : Component
{
    protected internal override void OnDestroy() => onDestroy();
}
