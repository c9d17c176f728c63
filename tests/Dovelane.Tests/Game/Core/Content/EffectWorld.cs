using System.Reflection;
using Dovelane.Desktop.Assets;
using Dovelane.Engine;

namespace Dovelane.Tests.Game.Core.Content;

/// <summary>A bare world with the shipped sprites and the game's content templates, run headless.</summary>
internal sealed class EffectWorld : IDisposable
{
    public EffectWorld()
    {
        AssetCatalog.Scan(AssetFolder.Path).Register(World.Assets);
        GameBoot.RegisterContent(World);
        Host = new HeadlessHost(World);
    }

    public World World { get; } = new();

    public HeadlessHost Host { get; }

    /// <summary>Every content key of the assistant's table that names an effect.</summary>
    public static TheoryData<string> EffectKeys() => [.. Effects()];

    /// <summary>The effect keys but the endless shine.</summary>
    public static TheoryData<string> OneShotKeys() => [.. Effects().Where(k => k != ContentAssistant.FX_ShineLoop)];

    private static IEnumerable<string> Effects() =>
        typeof(ContentAssistant).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral && f.Name.StartsWith("FX_", StringComparison.Ordinal))
            .Select(f => (string)f.GetRawConstantValue()!);

    public ContentAssistant AddAssistant() => new SceneObject(World, "ContentAssistant").AddComponent<ContentAssistant>();

    public void Dispose() => World.Dispose();
}
