using Dovelane.Engine;

namespace Dovelane;

/// <summary>The product factory: what a producer makes next, drawn from its record.</summary>
public sealed partial class FieldAssistant
{
    public const string TutorialGloves = "WorkGloves_01";
    public const string TutorialTools = "Tools_01";

    /// <summary>
    /// A new chip made by <paramref name="producer"/> (its self production with <paramref name="isSelf"/>),
    /// at the producer's position and not yet on a slot; null when the producer has nothing to make.
    /// </summary>
    public Chip? GetNewProduct(Chip? producer, bool isSelf)
    {
        if (producer is null)
        {
            Log.Report(nameof(FieldAssistant), nameof(GetNewProduct), "producer is null");
            return null;
        }

        if (producer.GetChipInfo() is not { } info)
        {
            Log.Report(nameof(FieldAssistant), nameof(GetNewProduct), $"producer.GetChipInfo() is null - {producer.chipType}, {producer.level}");
            return null;
        }

        var candidates = Candidates(producer, info, isSelf, out var webbed);
        var key = candidates?.Get(World.Random);
        if (key is null || !ChipKey.TrySplit(key, out var type, out var level))
        {
            return null;
        }

        var product = CreateChip(type, level, producer.SceneObject.Position, 1f);
        product.web = webbed;
        if (!webbed)
        {
            // NOTE: a webbed product is not discovered until it is freed.
            product.isNew = ProfileAssistant.main?.SetItemUnlockLevel(type, level) ?? false;
        }

        return product;
    }

    private static Probability<string>? Candidates(Chip producer, ItemDataInfo info, bool isSelf, out bool webbed)
    {
        webbed = false;
        var producers = DataAssistantS.Instance?.GetProducerData();
        if (producers is null)
        {
            return null;
        }

        switch (producer.GetEnumType())
        {
            case Chip.Type.Chest:
                if (producers.GetChestProduct(info.Chest) is not { } chest)
                {
                    return null;
                }

                var guaranteed = ProfileAssistant.main?.local_profile.PopFirstNeedProduct(producer.chipType) ?? "";
                return guaranteed.Length > 0 ? Only(guaranteed) : chest.MakeProbability();

            case Chip.Type.DisposableProduct:
                if (producers.GetDisposableProduct(info.DisposableProduct) is not { } disposable)
                {
                    return null;
                }

                webbed = disposable.IsLock;
                return disposable.MakeProbability();

            case Chip.Type.SelfReachingProduct:
                return producers.GetReachingProduct(info.SelfReachingProduct)?.MakeProbability();

            case Chip.Type.ReachingAndSelfProduct:
            case Chip.Type.ReachingProduct:
                if (producers.GetReachingProduct(isSelf ? info.SelfReachingProduct : info.ReachingProduct) is not { } reaching)
                {
                    return null;
                }

                return !isSelf && ReachingChip.InTutorial
                    ? Only(TutorialProduct(TutorialAssistant.CurrentStep, producer.GetGenCount(), reaching.MaxAmount))
                    : reaching.MakeProbability();

            default:
                return null;
        }
    }

    /// <summary>The tutorial's scripted product of a tap: gloves first, then tools, and gloves again at one charge count of the later steps.</summary>
    public static string TutorialProduct(int step, int chargeCount, int maxAmount) =>
        step < 9 || (step >= 12 && chargeCount == maxAmount - 5) ? TutorialGloves : TutorialTools;

    private static Probability<string> Only(string key)
    {
        var draw = new Probability<string>();
        draw.Add(key, 1f);
        return draw;
    }
}
