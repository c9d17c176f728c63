using Dovelane.Engine;

namespace Dovelane;

/// <summary>
/// Keeps an object (a particle effect, mostly) active exactly while the view it sits in is shown, so effects
/// inside a view appear and vanish with it.
/// </summary>
public sealed class ParticleActive : Component
{
    private ScreenFollow? _view;

    public void OnShow() => SceneObject.SetActive(true);

    public void OnHide() => SceneObject.SetActive(false);

    // NOTE: followed from Awake to destruction, not while enabled: hiding turns this very object off.
    protected override void Awake() => _view = new ScreenFollow(SceneObject, OnShow, OnHide);

    protected override void OnDestroy() => _view?.Dispose();
}
