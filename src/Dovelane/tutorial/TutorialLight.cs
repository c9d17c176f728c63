using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>
/// The spotlight: the screen dimmed around a soft bright hole on a target. The hole is one soft-edged square
/// of the dimming colour; four bands of the same colour fill the screen around it.
/// </summary>
public sealed class TutorialLight : Component
{
    /// <summary>The hole's width at size 1, in canvas units.</summary>
    public const float HoleUnit = 360f;

    /// <summary>The dimming's full alpha.</summary>
    public const float DimAlpha = 100f / 255f;

    /// <summary>The hole's size when the light starts, before it closes in on the target.</summary>
    public const float StartSize = 10f;

    public static readonly Color DimColor = Color.FromHex("#0E1A2B");

    /// <summary>The four bands around the hole: above, below, left, right.</summary>
    public SceneObject? imageBg;
    public UIImage? imageHole;
    public float operationTime = 0.3f;
    public bool isShow;
    public Tween? sequence;

    private List<UIImage>? _bands;
    private TutorialTarget? _target;
    private float _size = 1f;
    private float _shownSize = 1f;
    private float _alpha;

    /// <summary>The hole's current width in canvas units.</summary>
    public float HoleWidth => _shownSize * HoleUnit;

    public Vector2 HoleCentre => _target?.Canvas ?? Vector2.Zero;

    public float Alpha => _alpha;

    public void SetLightInfo(TutorialTarget target, float size)
    {
        _target = target;
        _size = size;
        if (!isShow)
        {
            _shownSize = size;
        }
    }

    /// <summary>Closes the light in on its target and dims the rest; nothing when it shows already.</summary>
    public void OnShow(float delay)
    {
        if (isShow)
        {
            return;
        }

        isShow = true;
        sequence?.Kill();
        _alpha = 0f;
        var target = _size;
        var grow = Tween.To(() => _shownSize, x => _shownSize = x, target, operationTime).SetEase(Ease.OutCubic);
        var fade = Tween.To(() => _alpha, x => _alpha = x, DimAlpha, operationTime);
        sequence = World.Tweens.Sequence()
            .AppendInterval(delay)
            .AppendCallback(() =>
            {
                _shownSize = StartSize;
                SetImagesActive(true);
            })
            .Append(grow)
            .Join(fade)
            .SetTarget(SceneObject);
        Apply();
    }

    public void TurnOff()
    {
        sequence?.Kill();
        sequence = null;
        isShow = false;
        SetImagesActive(false);
    }

    protected override void Awake() => SetImagesActive(false);

    protected override void LateUpdate() => Apply();

    private void Apply()
    {
        if (imageHole is null || imageBg is null || !imageHole.SceneObject.ActiveSelf)
        {
            return;
        }

        var centre = HoleCentre;
        var half = HoleWidth / 2f;
        var colour = DimColor.WithAlpha(_alpha);
        Place(imageHole, centre - new Vector2(half), new Vector2(half * 2f), colour);

        // Bands reach far past the canvas, so a letterboxed or scrolled edge never shows undimmed.
        const float far = 6000f;
        var (left, top, right, bottom) = (centre.X - half, centre.Y - half, centre.X + half, centre.Y + half);
        // PERF: the bands are looked up once; this runs every frame the light shows.
        var bands = _bands ??= imageBg.GetComponentsInChildren<UIImage>(includeInactive: true);
        if (bands.Count < 4)
        {
            return;
        }

        Place(bands[0], new Vector2(-far, -far), new Vector2(far * 3f, top + far), colour);
        Place(bands[1], new Vector2(-far, bottom), new Vector2(far * 3f, far), colour);
        Place(bands[2], new Vector2(-far, top), new Vector2(left + far, bottom - top), colour);
        Place(bands[3], new Vector2(right, top), new Vector2(far, bottom - top), colour);
    }

    private static void Place(UIImage image, Vector2 topLeft, Vector2 size, Color colour)
    {
        var rect = UIRect.Of(image.SceneObject);
        rect.SetSize(Vector2.Max(size, Vector2.Zero));
        rect.PlaceAt(topLeft);
        image.Color = colour;
    }

    private void SetImagesActive(bool active)
    {
        imageHole?.SceneObject.SetActive(active);
        imageBg?.SetActive(active);
    }
}
