using System.Numerics;
using Dovelane.Engine;

namespace Dovelane.Tests.Engine.UI;

/// <summary>A world with one full-screen canvas and helpers to put boxes on it at canvas coordinates.</summary>
internal sealed class UiScene : IDisposable
{
    public UiScene()
    {
        World = new World();
        Host = new HeadlessHost(World);
        Root = new SceneObject(World, "Canvas");
        Canvas = Root.AddComponent<Canvas>();
    }

    public World World { get; }

    public HeadlessHost Host { get; }

    public SceneObject Root { get; }

    public Canvas Canvas { get; }

    /// <summary>An image whose rectangle is (x, y, w, h) inside its parent's, measured from the parent's top-left.</summary>
    public SceneObject Box(string name, float x, float y, float w, float h, SceneObject? parent = null)
    {
        var obj = new SceneObject(World, name, parent ?? Root);
        var rect = obj.AddComponent<UIImage>().UIRect;
        rect.SetAnchor(UIAnchor.TopLeft);
        rect.AnchoredPosition = new Vector2(x, y);
        rect.SizeDelta = new Vector2(w, h);
        return obj;
    }

    public T Control<T>(string name, float x, float y, float w, float h, SceneObject? parent = null)
        where T : Component, new() => Box(name, x, y, w, h, parent).AddComponent<T>();

    /// <summary>A second canvas on its own root.</summary>
    public Canvas AddCanvas(string name, string layer = "UI", int order = 0)
    {
        var canvas = new SceneObject(World, name).AddComponent<Canvas>();
        canvas.SortingLayerName = layer;
        canvas.SortingOrder = order;
        return canvas;
    }

    public DrawList Draw()
    {
        var list = new DrawList();
        World.BuildDrawList(list);
        return list;
    }

    public void Dispose() => World.Dispose();
}
