using Dovelane.Engine;

namespace Dovelane.Demo;

/// <summary>The back key closes the top pop-up of the demonstration.</summary>
internal sealed class DemoBackKey : Component
{
    protected override void Update()
    {
        if (World.Input.WasKeyPressed(Key.Escape))
        {
            World.Flow.GoBack();
        }
    }
}
