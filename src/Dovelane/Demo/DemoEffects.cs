using System.Collections;
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane.Demo;

/// <summary>Shows the game's effects in the demonstration: a sparkle now and then on a chip, and effects on request.</summary>
internal sealed class DemoEffects : Component
{
    public IReadOnlyList<SceneObject> Chips { get; set; } = [];

    /// <summary>Shows an effect at a world position, under a parent at a local scale, and removes it after <paramref name="seconds"/>, as the board does.</summary>
    public static void Show(World world, string key, Vector3 position, float scale, float seconds, SceneObject? parent = null)
    {
        var effect = ContentAssistant.main?.GetItem(key, position);
        if (effect is null)
        {
            return;
        }

        effect.SetParent(parent);
        effect.Position = position;
        effect.LocalScale = new Vector3(scale, scale, 1f);
        world.Tweens.Sequence().AppendInterval(seconds).AppendCallback(effect.Destroy).SetTarget(effect);
    }

    protected override void Start() => StartRoutine(SparkleNowAndThen());

    private IEnumerator SparkleNowAndThen()
    {
        while (true)
        {
            yield return new WaitForSeconds(World.Random.Range(1.2f, 2.4f));
            if (Chips.Count > 0)
            {
                // Pale sparkles need colour behind them to show, so they ride on a chip.
                var chip = Chips[World.Random.Next(Chips.Count)];
                Show(World, ContentAssistant.FX_Sparkle, chip.Position, 1.7f, 1.5f, chip);
            }
        }
    }
}
