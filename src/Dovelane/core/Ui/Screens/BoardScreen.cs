using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>
/// The main board screen: a sky drawn behind the board, the rectangle the board camera frames, the way back
/// to the decoration world, and room for the orders panel and the board's own controls.
/// </summary>
internal static class BoardScreen
{
    /// <summary>The top bar's height, measured from the top of the safe area.</summary>
    public const float TopBarHeight = 190f;

    /// <summary>The band under the top bar kept for the orders panel.</summary>
    public const float OrdersBandHeight = 260f;

    /// <summary>The band at the bottom kept for the bag and bonus buttons.</summary>
    public const float ControlsBandHeight = 260f;

    /// <summary>The left column of the orders band: the home button above the collections button.</summary>
    public const float SideColumnWidth = 150f;

    public const string ExitButtonName = "InGameExitButton";
    public const string OrdersAreaName = "OrdersArea";
    public const string CardAreaName = "CardArea";
    public const string CollectionsAreaName = "CollectionsArea";
    public const string QuestAreaName = "QuestArea";

    /// <summary>The right column of the orders band: the quest button.</summary>
    public const float QuestColumnWidth = 160f;
    public const string BoardRectName = "BoardRect";

    /// <summary>The board's sky, on a canvas of its own under the world, so the board draws over it.</summary>
    public static readonly ViewKey SkyView = new(UIAssistant.VIEW_CATEGORY_INGAME, "Sky");

    public static SceneObject Build(World world, SceneObject parent)
    {
        BuildSky(world);
        var screen = new SceneObject(world, UIAssistant.VIEW_CATEGORY_INGAME, parent);
        UIRect.Of(screen).Stretch();
        var view = screen.AddComponent(new View { Category = GameScreens.GameFieldView.Category, Name = GameScreens.GameFieldView.Name, ShowAnimation = ViewAnimation.None, HideAnimation = ViewAnimation.None });

        var boardRect = new SceneObject(world, BoardRectName, screen);
        UIRect.Of(boardRect).Stretch(24, TopBarHeight + OrdersBandHeight, 24, ControlsBandHeight);
        if (GameAreaCamera.main is { } camera)
        {
            camera.InGameTargetBoard = UIRect.Of(boardRect);
            camera.EventAppleTargetBoard = UIRect.Of(boardRect);
        }

        AddExitButton(world, screen);
        BoardControls.Build(world, screen);
        OrderPanelLayout.Build(world, Area(world, screen, OrdersAreaName, 200f, TopBarHeight + 10f, 24f + QuestColumnWidth + 12f, 1920f - TopBarHeight - OrdersBandHeight));
        QuestButtonLayout.Build(world, Area(world, screen, QuestAreaName, 1080f - 24f - QuestColumnWidth, TopBarHeight + 15f, 24f, 1920f - TopBarHeight - OrdersBandHeight + 10f));
        CollectionsButtonLayout.Build(world, Area(world, screen, CollectionsAreaName, 30f, TopBarHeight + 135f, 1080f - 30f - SideColumnWidth, 1920f - TopBarHeight - 245f));
        var bag = BoardControls.Margin.X + BoardControls.ButtonSize.X + 24f;
        DescriptionCardLayout.Build(world, Area(world, screen, CardAreaName, bag, 1920f - ControlsBandHeight + 20f, bag, 40f));
        view.Hide(instant: true);
        return screen;
    }

    private static void BuildSky(World world)
    {
        var back = new SceneObject(world, "BoardBackCanvas");
        var canvas = back.AddComponent<Canvas>();
        canvas.SortingLayerName = "Background";
        var sky = new SceneObject(world, "Sky", back);
        UIRect.Of(sky).Stretch();
        var view = sky.AddComponent(new View { Category = SkyView.Category, Name = SkyView.Name, ShowAnimation = ViewAnimation.None, HideAnimation = ViewAnimation.None });
        UiKit.Fill(world, "Grass", sky, Color.FromHex("#CFE9C9"));
        var top = UiKit.Box(world, "Sky", sky, UIAnchor.Top, Vector2.Zero, new Vector2(1080, TopBarHeight + OrdersBandHeight + 40));
        UIRect.Of(top).Reference = UILayoutReference.Screen;
        UIRect.Of(top).AnchorMin = Vector2.Zero;
        UIRect.Of(top).AnchorMax = new Vector2(1f, 0f);
        UIRect.Of(top).SizeDelta = new Vector2(0f, TopBarHeight + OrdersBandHeight + 40);
        top.AddComponent<UIImage>().Color = Color.FromHex("#BFE6F0");
        top.GetComponent<UIImage>()!.RaycastTarget = false;
        var ground = UiKit.Box(world, "Ground", sky, UIAnchor.Bottom, Vector2.Zero, new Vector2(1080, ControlsBandHeight + 60));
        UIRect.Of(ground).Reference = UILayoutReference.Screen;
        UIRect.Of(ground).AnchorMin = new Vector2(0f, 1f);
        UIRect.Of(ground).AnchorMax = Vector2.One;
        UIRect.Of(ground).SizeDelta = new Vector2(0f, ControlsBandHeight + 60);
        ground.AddComponent<UIImage>().Color = Color.FromHex("#9ED3A8");
        ground.GetComponent<UIImage>()!.RaycastTarget = false;
        view.Hide(instant: true);
    }

    /// <summary>An empty rectangle of the screen, by its distances from the screen's left, top, right and bottom edges.</summary>
    private static SceneObject Area(World world, SceneObject screen, string name, float left, float top, float right, float bottom)
    {
        var area = new SceneObject(world, name, screen);
        UIRect.Of(area).Stretch(left, top, right, bottom);
        return area;
    }

    private static void AddExitButton(World world, SceneObject screen)
    {
        var button = UiKit.Box(world, ExitButtonName, screen, UIAnchor.TopLeft, new Vector2(30, TopBarHeight + 15), new Vector2(SideColumnWidth, 110));
        UiKit.Panel(button, UiKit.Paper);
        var arrow = UiKit.Icon(world, "Icon", button, "icon_arrow", UIAnchor.Center, new Vector2(0, -14), new Vector2(64, 64), UiKit.Ink);
        arrow.SceneObject.LocalRotation = 180f;
        var caption = UiKit.Box(world, "Caption", button, UIAnchor.Bottom, new Vector2(0, -6), new Vector2(150, 40));
        UiKit.Label(caption, "Text", LocalizationAssistant.main?["BUTTON_HOME"] ?? "BUTTON_HOME", 30, UiKit.Ink);
        button.AddComponent<UIButton>();
        button.AddComponent<InGameExitButton>();
    }
}
