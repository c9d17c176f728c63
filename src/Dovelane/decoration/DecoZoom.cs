using System.Collections;

namespace Dovelane;

/// <summary>Zooms the decoration camera in or out as a step of a show.</summary>
public sealed class DecoZoom : DecorationAnimation
{
    public DecorationCamera.ZoomType zoom;
    public float cameraMoveTime = 1f;

    public DecorationCamera.ZoomType GetZoomType => zoom;

    public void SetZoomIn() => zoom = DecorationCamera.ZoomType.In;

    public void SetZoomOut() => zoom = DecorationCamera.ZoomType.Out;

    public override void Initialize() => playAnim = PlayAnim.Zoom;

    public override IEnumerator Play(Action? callback)
    {
        // NOTE: the zoom runs on the camera, so a camera destroyed mid-zoom ends the wait with its routines.
        if (DecorationCamera.main is { IsDestroyed: false } camera)
        {
            yield return camera.StartRoutine(camera.SetZoom(zoom, cameraMoveTime));
        }

        callback?.Invoke();
    }

    public override string GetTypeName() => zoom switch
    {
        DecorationCamera.ZoomType.In => "DecoZoom_In",
        DecorationCamera.ZoomType.Out => "DecoZoom_Out",
        _ => "DecoZoom_",
    };
}
