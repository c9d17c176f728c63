using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>The short show-and-hide of a decoration variant while the player switches between the variants.</summary>
public sealed class PreviewDecoAnimation : Component
{
    public const string BaseName = "Base";

    private const float Duration = 0.4f;

    public enum Type
    {
        Hide = 0,
        Show = 1,
    }

    public enum AnimType
    {
        Move_To_Down = 0,
        FadeIn = 1,
        FadeOut = 2,
    }

    public SceneObject? particle;

    /// <summary>
    /// On an object named "Base": the switch's base objects, whose own renderer (or else their children's) are
    /// the pieces. The choice wiring sets it from the object's <c>ChangeableObjectBase</c>.
    /// </summary>
    public IReadOnlyList<SceneObject>? baseObjects;

    private readonly List<SpriteRenderer> _pieces = [];
    private Sequence? _running;

    /// <summary>Shows or hides the variant with a short fade (and a drop for <see cref="AnimType.Move_To_Down"/>).</summary>
    public void DecoAnim(Type _type, AnimType _animType, Action? callback)
    {
        var obj = SceneObject;
        if (_type == Type.Hide && !obj.ActiveSelf)
        {
            return;
        }

        // NOTE: a new preview finishes the previous one first, so every callback runs exactly once.
        _running?.Kill(complete: true);
        particle?.SetActive(false);
        if (_type == Type.Show)
        {
            obj.SetActive(true);
        }

        var show = _type == Type.Show;
        var sequence = World.Tweens.Sequence().SetTarget(obj);
        foreach (var renderer in CollectPieces())
        {
            var piece = renderer.SceneObject;
            var home = piece.Position;
            renderer.Color = renderer.Color.WithAlpha(show ? 0f : 1f);
            if (_animType == AnimType.Move_To_Down)
            {
                piece.Position = home + Vector3.UnitY;
            }

            sequence.Insert(0f, renderer.FadeTo(show ? 1f : 0f, Duration).SetEase(Ease.InCubic).SetTarget(null));
            sequence.Insert(0f, piece.MoveTo(home, Duration).SetEase(Ease.InOutBack).SetTarget(null));
        }

        _running = sequence;

        // OnKill runs once whether the sequence completes or its object is destroyed, so the caller always hears back.
        sequence.OnKill(() =>
        {
            if (_running == sequence)
            {
                _running = null;
            }

            if (!obj.IsDestroyed)
            {
                obj.SetActive(show);
            }

            if (particle is { IsDestroyed: false })
            {
                particle.SetActive(true);
            }

            callback?.Invoke();
        });
    }

    protected override void OnEnable()
    {
        foreach (var renderer in CollectPieces())
        {
            renderer.Color = Color.White;
        }
    }

    private List<SpriteRenderer> CollectPieces()
    {
        _pieces.Clear();
        if (Name != BaseName)
        {
            foreach (var child in SceneObject.Children)
            {
                AddRenderer(child);
            }

            return _pieces;
        }

        foreach (var baseObject in baseObjects ?? [])
        {
            if (!AddRenderer(baseObject))
            {
                foreach (var child in baseObject.Children)
                {
                    AddRenderer(child);
                }
            }
        }

        return _pieces;
    }

    private bool AddRenderer(SceneObject obj)
    {
        if (obj.GetComponent<SpriteRenderer>() is not { } renderer)
        {
            return false;
        }

        _pieces.Add(renderer);
        return true;
    }
}
