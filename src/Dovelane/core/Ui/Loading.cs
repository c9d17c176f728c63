using Dovelane.Engine;

namespace Dovelane;

/// <summary>
/// The busy spinner: a ring of dots whose bright dot moves on every <see cref="cap_loop"/> seconds while the
/// object is active. Each frame of the loop is one dot lit, the dots behind it fading out.
/// </summary>
public sealed class Loading : Component
{
    private const float TrailAlpha = 0.22f;

    /// <summary>The spinner's frames: frame i lights dot i.</summary>
    public List<UIImage> imgLoadings { get; } = [];

    public float cap_loop = 0.1f;
    public int loop;

    private float _untilNextFrame;

    public bool IsActive => SceneObject.ActiveInHierarchy;

    public void ShowLoadingView() => SceneObject.SetActive(true);

    public void HideLoadingView() => SceneObject.SetActive(false);

    protected override void OnEnable()
    {
        loop = 0;
        _untilNextFrame = cap_loop;
        ShowFrame();
    }

    protected override void Update()
    {
        if (imgLoadings.Count == 0)
        {
            return;
        }

        // Unscaled, so the spinner turns while the game is paused behind it.
        _untilNextFrame -= World.Time.UnscaledDeltaTime;
        while (_untilNextFrame <= 0f)
        {
            _untilNextFrame += cap_loop;
            loop = (loop + 1) % imgLoadings.Count;
            ShowFrame();
        }
    }

    private void ShowFrame()
    {
        var count = imgLoadings.Count;
        for (var i = 0; i < count; i++)
        {
            var behind = (loop - i + count) % count;
            var alpha = Math.Max(TrailAlpha, 1f - (behind / (float)count * 1.6f));
            imgLoadings[i].Color = imgLoadings[i].Color.WithAlpha(alpha);
        }
    }
}
