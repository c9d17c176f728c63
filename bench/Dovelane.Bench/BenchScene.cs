using System.Numerics;
using Dovelane.Engine;

namespace Dovelane.Bench;

/// <summary>
/// A busy board-sized world: a camera, 2,000 sprites in rows (a parent and its children), spread over
/// every sorting layer and many orders, and 300 endless yoyo tweens moving and scaling some of them.
/// </summary>
public sealed class BenchScene
{
    public const int Objects = 2000;
    public const int Tweens = 300;
    public const float FrameSeconds = 1f / 60f;

    private const int RowLength = 20;

    public BenchScene()
    {
        World = new World(new WorldOptions { Random = new SeededRandom(42) });
        var camera = new SceneObject(World, "Main Camera");
        camera.AddComponent<Camera2D>();

        var texture = World.Assets.AddTexture("atlas", 512, 512);
        var sprite = World.Assets.AddSprite("chip", texture, pixelsPerUnit: 400f);
        var layers = SortingLayers.Names;
        var objects = new List<SceneObject>(Objects);
        SceneObject? row = null;
        for (var i = 0; i < Objects; i++)
        {
            var column = i % RowLength;
            row = column == 0 ? new SceneObject(World, $"Row{i / RowLength}") : row;
            var obj = column == 0 ? row! : new SceneObject(World, $"Chip{i}", row);
            obj.LocalPosition = column == 0
                ? new Vector3(-5f, -9f + (i / RowLength * 0.18f), 0f)
                : new Vector3(column * 0.5f, 0f, 0f);

            var renderer = obj.AddComponent<SpriteRenderer>();
            renderer.Sprite = sprite;
            renderer.SortingLayerName = layers[i % layers.Count];
            renderer.SortingOrder = (i * 7 % 50) - 25;
            objects.Add(obj);
        }

        for (var i = 0; i < Tweens; i++)
        {
            var obj = objects[(i * 6) + 1];
            var duration = 0.5f + (i % 10 * 0.1f);
            if (i % 2 == 0)
            {
                obj.MoveTo(obj.Position + new Vector3(0.4f, 0.3f, 0f), duration).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine);
            }
            else
            {
                obj.ScaleTo(1.3f, duration).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.OutBack);
            }
        }
    }

    public World World { get; }

    public DrawList DrawList { get; } = new();

    /// <summary>One frame as a window host runs it: step the world, then build its draw list.</summary>
    public void Frame()
    {
        World.Step(FrameSeconds);
        World.BuildDrawList(DrawList);
    }
}
