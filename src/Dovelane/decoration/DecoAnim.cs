namespace Dovelane;

/// <summary>The main step of a decoration's show: one of ten motions applied to each piece of its object, with a stagger, a sound and a trail.</summary>
public sealed class DecoAnim : DecorationAnimation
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

    public void SetRepairedDecoType() => decoType = DecoType.Repaired;

    public AnimType GetAnimType() => animType;

    public FillDir GetFillDir => fillDir;
}
