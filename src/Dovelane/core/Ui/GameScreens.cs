using Dovelane.Engine;

namespace Dovelane;

/// <summary>Builds the interface of the "Game" scene: the canvas, the screens' views and their flow nodes.</summary>
public static class GameScreens
{
    public static readonly ViewKey GameFieldView = new(UIAssistant.VIEW_CATEGORY_INGAME, UIAssistant.VIEW_NAME_GAMEFIELD);

    public static void Build(World world)
    {
        var canvas = new SceneObject(world, "Canvas");
        canvas.AddComponent<Canvas>();

        var board = new SceneObject(world, "InGame", canvas);
        UIRect.Of(board).Stretch();
        board.AddComponent(new View { Category = GameFieldView.Category, Name = GameFieldView.Name });
        BoardControls.Build(world, board);
        world.Flow.AddNode(new FlowNode(UIAssistant.NODE_NAME_INGAME, GameFieldView));
        DiscoverItemLayout.Build(world, canvas);
    }
}
