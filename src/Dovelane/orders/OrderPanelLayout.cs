using Dovelane.Engine;

namespace Dovelane;

/// <summary>Builds the orders panel of the board screen in its band under the top bar: a row of order cards that scrolls sideways.</summary>
public static class OrderPanelLayout
{
    public const string ScrollName = "OrderScroll";

    public static MainMissionContainerView Build(World world, SceneObject area)
    {
        if (!world.Content.Contains(ContentAssistant.MainMissionView))
        {
            world.Content.Register(ContentAssistant.MainMissionView, MainMissionViewLayout.Create);
        }

        var viewport = new SceneObject(world, ScrollName, area);
        UIRect.Of(viewport).Stretch();
        var content = new SceneObject(world, "Content", viewport);
        var scroll = viewport.AddComponent<UIScrollList>();
        scroll.Axis = ScrollAxis.Horizontal;
        var panel = viewport.AddComponent<MainMissionContainerView>();
        panel.content = content;
        panel.scroll = scroll;
        return panel;
    }
}
