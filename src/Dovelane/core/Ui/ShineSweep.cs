using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>
/// A light sweeping over an interface image: a soft, bright, tilted band that crosses the image from left to
/// right once per <see cref="Play"/>, clipped to the image's rectangle and hidden between sweeps.
/// </summary>
public sealed class ShineSweep : Component
{
    public const string LayerName = "Shine";
    public const string BandName = "Band";

    /// <summary>Where the band's centre starts and ends, as a share of the image's width (outside it, so it enters and leaves whole).</summary>
    public const float FromShare = -0.3f;
    public const float ToShare = 1.3f;

    /// <summary>The band's width in canvas units.</summary>
    public float band_width = 60f;

    /// <summary>The band's tilt in degrees.</summary>
    public float tilt = 24f;

    public Color color = Color.White.WithAlpha(0.55f);

    private UIRect? _band;
    private Tween? _sweep;

    /// <summary>The moving band; null until the component wakes.</summary>
    public UIRect? Band => _band;

    public bool IsPlaying => _sweep is { IsActive: true };

    /// <summary>Sweeps the band across the image once in <paramref name="seconds"/>, starting over if a sweep is running.</summary>
    public void Play(float seconds)
    {
        if (_band is not { } band)
        {
            return;
        }

        Stop();
        PlaceAt(FromShare);
        band.SceneObject.SetActive(true);
        _sweep = World.Tweens.To(() => band.AnchorMin.X, PlaceAt, ToShare, Math.Max(0.01f, seconds))
            .SetEase(Ease.InOutSine)
            .SetTarget(band.SceneObject)
            .OnComplete(Hide);
    }

    /// <summary>Ends a running sweep at once and hides the band.</summary>
    public void Stop()
    {
        _sweep?.Kill();
        _sweep = null;
        Hide();
    }

    protected override void Awake()
    {
        // NOTE: the mask sits on a layer of its own, so the image's other children (badges, hands) are not clipped.
        var layer = new SceneObject(World, LayerName, SceneObject);
        UIRect.Of(layer).Stretch();
        layer.AddComponent<UIMask>();

        var obj = new SceneObject(World, BandName, layer);
        var image = obj.AddComponent<UIImage>();
        image.Sprite = World.Assets.GetSprite(BuiltInSprites.SoftCircle);
        image.Color = color;
        image.RaycastTarget = false;
        _band = image.UIRect;
        _band.SizeDelta = new Vector2(band_width, 0f);
        obj.LocalRotation = tilt;
        PlaceAt(FromShare);
        obj.SetActive(false);
    }

    protected override void OnDisable() => Stop();

    /// <summary>Puts the band's centre at a share of the image's width; it runs past the top and bottom so the tilt leaves no gap.</summary>
    private void PlaceAt(float share)
    {
        if (_band is not null)
        {
            _band.AnchorMin = new Vector2(share, -0.4f);
            _band.AnchorMax = new Vector2(share, 1.4f);
        }
    }

    private void Hide() => _band?.SceneObject.SetActive(false);
}
