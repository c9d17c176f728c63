using Dovelane.Engine;

namespace Dovelane.Desktop.Gallery;

/// <summary>
/// Plays each "FX_" content template on its own in a fresh world and keeps what it draws at three
/// moments, so the sheet shows an effect's start, middle and end.
/// </summary>
internal static class EffectSnapshots
{
    public const string Prefix = "FX_";

    public static readonly float[] Moments = [0.1f, 0.4f, 0.9f];

    /// <summary>One snapshot per effect template of the worlds that <paramref name="makeWorld"/> makes, in name order.</summary>
    public static IReadOnlyList<EffectSnapshot> Take(Func<World> makeWorld)
    {
        var names = makeWorld().Content.Names.Where(n => n.StartsWith(Prefix, StringComparison.Ordinal)).Order(StringComparer.Ordinal).ToList();
        return [.. names.Select(name => Play(makeWorld(), name))];
    }

    private static EffectSnapshot Play(World world, string name)
    {
        var moments = new List<(float, DrawCommand[])>();
        var list = new DrawList();
        try
        {
            if (world.Content.Create(world, name) is null)
            {
                return new EffectSnapshot(name, moments, "the template made nothing");
            }

            var frame = 0;
            foreach (var seconds in Moments)
            {
                for (; frame < (int)MathF.Round(seconds / HeadlessHost.FrameSeconds); frame++)
                {
                    world.Step(HeadlessHost.FrameSeconds);
                }

                world.BuildDrawList(list);
                moments.Add((seconds, list.Commands.ToArray()));
            }

            return new EffectSnapshot(name, moments);
        }
        catch (Exception e)
        {
            // A broken effect shows as such on the sheet instead of losing the whole sheet.
            Log.Error($"EffectSnapshots :: Play :: {name} failed: {e}");
            return new EffectSnapshot(name, moments, e.Message);
        }
        finally
        {
            world.Shutdown();
        }
    }
}
