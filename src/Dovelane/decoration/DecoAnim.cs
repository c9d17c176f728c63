using System.Collections;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>The main step of a decoration's show: one of ten motions applied to each piece of its object, with a stagger, a sound and a trail.</summary>
public sealed partial class DecoAnim : DecorationAnimation
{
    public const string ParticleParent = "ParticleParent";
    public const string ParticlePoint = "ParticlePoint";

    public enum AnimType
    {
        InPlace = 0,
        Move_To_Up = 1,
        Move_To_Down = 2,
        Move_To_Left = 3,
        Move_To_Right = 4,
        To_Left_Right = 5,
        Scale_Y_Axis = 6,
        Fade = 7,
        Fill = 8,
        Scale = 9,
    }

    public enum DecoType
    {
        Messy = 0,
        Repaired = 1,
    }

    public enum FillDir
    {
        None = 0,
        To_Top = 1,
        To_Bottom = 2,
        To_Right = 3,
        To_Left = 4,
    }

    public AnimType animType = AnimType.Scale;
    public DecoType decoType = DecoType.Messy;
    public FillDir fillDir = FillDir.None;
    public float moveTimeTaken = 1f;
    public float moveValue = 1f;
    public float targetScale = 0.4f;
    public float fadeTimeTaken = 0.5f;
    public float delay;
    public float fillStartValue;
    public float fillTargetValue;

    /// <summary>Stagger step between pieces; set by <see cref="Play"/>.</summary>
    public float term;

    /// <summary>The alpha (0 or 1) the pieces fade to.</summary>
    public int endFadeValue;

    /// <summary>The animated object; set by <see cref="Play"/>.</summary>
    public SceneObject? objTr;

    private readonly List<SceneObject> _pieces = [];

    // Each renderer's own colour as built (a tint, a soft alpha): the show fades and restores to it, never to white.
    private readonly Dictionary<SpriteRenderer, Color> _ownColors = [];

    private bool IsRepaired => decoType == DecoType.Repaired;

    public override void Initialize() => playAnim = PlayAnim.Default;

    /// <summary>The colour a renderer was built with, learnt the first time the show meets it.</summary>
    public Color OwnColor(SpriteRenderer renderer)
    {
        if (!_ownColors.TryGetValue(renderer, out var own))
        {
            own = renderer.Color;
            _ownColors[renderer] = own;
        }

        return own;
    }

    protected override void Awake()
    {
        foreach (var renderer in SceneObject.GetComponentsInChildren<SpriteRenderer>(includeInactive: true))
        {
            OwnColor(renderer);
        }
    }

    public override void PrepareToArrive()
    {
        if (IsRepaired)
        {
            SetAlpha(0f);
        }
    }

    public override IEnumerator Play(Action? callback)
    {
        SetLook(IsRepaired ? 0f : 1f);
        var motion = animType;
        if (motion == AnimType.Fill && fillDir == FillDir.None)
        {
            motion = AnimType.InPlace;
        }

        objTr = SceneObject;
        CollectPieces();

        // NOTE: the stagger counts every child, the particle points' parent too, as the authored timings expect.
        var children = objTr.ChildCount;
        term = children == 1 ? 0.5f : moveTimeTaken / Math.Max(1, children);
        if (_pieces.Count > 0)
        {
            var sequence = BuildMotion(motion);

            // A killed sequence (its object destroyed) ends the wait as a completed one does.
            while (sequence.IsActive)
            {
                yield return null;
            }
        }

        if (delay > 0f)
        {
            yield return new WaitForSeconds(delay);
        }

        callback?.Invoke();
    }

    /// <summary>Puts the pieces into their before-show look: hidden before a repair, shown before a clean-up.</summary>
    public void SetActiveSelf(bool value)
    {
        if (IsRepaired)
        {
            moveEase = Ease.OutBounce;
            endFadeValue = value ? 0 : 1;
            SetAlpha(value ? 1f : 0f);
        }
        else
        {
            moveEase = Ease.OutQuint;
            endFadeValue = value ? 0 : 1;
            SetAlpha(value ? 0f : 1f);
        }
    }

    public void SetRepairedDecoType() => decoType = DecoType.Repaired;

    public AnimType GetAnimType() => animType;

    public FillDir GetFillDir => fillDir;

    /// <summary>The ease, the end alpha and the start alpha of every renderer, by the deco type.</summary>
    private void SetLook(float alpha)
    {
        moveEase = IsRepaired ? Ease.OutBounce : Ease.OutQuint;
        endFadeValue = IsRepaired ? 1 : 0;
        SetAlpha(alpha);
    }

    private void SetAlpha(float alpha)
    {
        foreach (var renderer in SceneObject.GetComponentsInChildren<SpriteRenderer>(includeInactive: true))
        {
            var own = OwnColor(renderer);
            renderer.Color = own.WithAlpha(own.A * alpha);
        }
    }

    private void CollectPieces()
    {
        _pieces.Clear();
        foreach (var child in SceneObject.Children)
        {
            if (child.Name != ParticleParent)
            {
                _pieces.Add(child);
            }
        }
    }
}
