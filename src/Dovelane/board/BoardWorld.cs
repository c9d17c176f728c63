/*
 * Creates the board camera as its own object, then a root holding the game field and the
 * FieldAssistant that works on it. The game field gets one background per GameModeKey name, and
 * Build returns the root, not the camera.
 */
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>Builds the board's part of the world: the board camera and the board root with one background per game mode.</summary>
public static class BoardWorld
{
    public const string RootName = "InGameField";
    public const string GameFieldName = "GameField";

    public static SceneObject Build(World world)
    {
        var camera = new SceneObject(world, "BoardCamera");
        camera.LocalPosition = new Vector3(0f, 0f, -10f);
        camera.AddComponent<Camera2D>().OrthographicSize = 9.6f;
        camera.AddComponent<GameAreaCamera>();

        var root = new SceneObject(world, RootName);
        var gameField = new SceneObject(world, GameFieldName, root);
        foreach (var mode in Enum.GetNames<GameModeKey>())
        {
            // Named after the enum member, so renaming a member renames its background object.
            var background = new SceneObject(world, mode, gameField);
            new SceneObject(world, FieldAssistant.PurchasedChildName, background).SetActive(false);
        }

        var field = new SceneObject(world, "FieldAssistant", root).AddComponent<FieldAssistant>();
        field.gameField = gameField;
        return root;
    }
}
