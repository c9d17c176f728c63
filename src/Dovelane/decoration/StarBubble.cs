/*
 * Animates the star paid by an order as one tween sequence on its own object. Register ties Make
 * to the content key, Make builds the sprite object with this component, and Move then starts the
 * run. The sequence calls Arrive at the end of the flight and destroys the object after a last
 * shrink.
 */
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>The star an order pays: it pops out beside its start, flies to the star counter and calls back there.</summary>
public sealed class StarBubble : Component
{
    public SceneObject? target;

    /// <summary>Runs when the star reaches its target (the top bar redraws the star counter then).</summary>
    public Action? arrived;

    public static void Register(World world) => world.Content.Register(ContentAssistant.StarBubble, Make);

    public void Move(SceneObject start, SceneObject _target)
    {
        target = _target;
        var from = start.Position;
        SceneObject.Position = from;
        SceneObject.LocalScale = new Vector3(0f, 0f, 1f);
        var pop = new Vector3(from.X + World.Random.Range(0f, 0.5f), from.Y - World.Random.Range(0f, 0.5f), from.Z);
        // Append starts a step after the last one and Join runs beside it: 0.3 s pop, 0.5 s
        // flight, 0.3 s shrink, so Arrive runs at 0.8 s and Destroy at 1.1 s. The target's
        // position is read once here, so later movement is not followed.
        World.Tweens.Sequence()
            .Append(SceneObject.ScaleTo(1.5f, 0.3f).SetEase(Ease.InOutQuad))
            .Join(SceneObject.MoveTo(pop, 0.3f).SetEase(Ease.InOutQuad))
            .Append(SceneObject.MoveTo(_target.Position, 0.5f).SetEase(Ease.InOutQuad).OnComplete(Arrive))
            .Join(SceneObject.RotateTo(-20f, 0.5f))
            .Join(SceneObject.ScaleTo(1f, 0.5f))
            .Append(SceneObject.ScaleTo(0f, 0.3f))
            .AppendCallback(SceneObject.Destroy)
            .SetTarget(SceneObject);
    }

    private void Arrive()
    {
        arrived?.Invoke();
        TopContainer.main?.TopInfoUpdate(TopContainer.TopItem.Star);
    }

    private static SceneObject Make(World world, SceneObject? parent)
    {
        var obj = new SceneObject(world, ContentAssistant.StarBubble, parent);
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Sprite = world.Assets.GetSprite(DecoSprites.Name("star"));
        renderer.Size = new Vector2(0.8f, 0.8f);
        renderer.SortingLayerName = "UI";
        renderer.SortingOrder = 50;
        obj.AddComponent<StarBubble>();
        return obj;
    }
}
