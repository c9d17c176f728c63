/*
 * Builds a decoration with a DecoAnim in a headless world and gives tests the means to play it and
 * watch the result. World, host and sound counts come from an inner AudioScene, which Dispose
 * releases. The constructor lays out the objects and steps one frame; a test then adjusts Anim,
 * calls Play and steps time through Host or RunToEnd. Play can also run another
 * DecorationAnimation, and Callbacks adds up the completions of them all.
 */
using System.Collections;
using System.Numerics;
using Dovelane.Engine;
using Dovelane.Tests.Game.Core.Audio;

namespace Dovelane.Tests.Game.Decoration;

/// <summary>A decoration object with sprite pieces (1 × 1 unit, centred pivot), an optional "ParticleParent", and its step.</summary>
internal sealed class DecoAnimScene : IDisposable
{
    public static readonly Sprite Square = new("square", new TextureInfo(1, "square", 100, 100), new RectF(0f, 0f, 100f, 100f), new Vector2(0.5f, 0.5f));

    private readonly AudioScene _audio = new();

    public DecoAnimScene(int pieces, bool particleParent = false, int particlePoints = 0, Color? tint = null)
    {
        Root = new SceneObject(World, "Deco");
        // Off the origin, so that mixing up local and world positions changes the result.
        Root.Position = new Vector3(10f, 20f, 0f);
        // Created before the pieces, which makes it child 0; the trail tests fetch it by that
        // index.
        if (particleParent)
        {
            var parent = new SceneObject(World, DecoAnim.ParticleParent, Root);
            for (var i = 0; i < particlePoints; i++)
            {
                _ = new SceneObject(World, "point", parent);
            }
        }

        for (var i = 0; i < pieces; i++)
        {
            var piece = new SceneObject(World, $"piece{i + 1}", Root) { LocalPosition = new Vector3(i * 2f, 0f, 0f) };
            piece.AddComponent(new SpriteRenderer { Sprite = Square, Color = tint ?? Color.White });
            Pieces.Add(piece);
            // World position at rest, under the same index as in Pieces: piece 3 is at (14, 20,
            // 0).
            Homes.Add(piece.Position);
        }

        // Added after the children so that they exist when it starts, which happens by the end of
        // this frame.
        Anim = Root.AddComponent(new DecoAnim());
        Host.Step();
    }

    public World World => _audio.World;

    public HeadlessHost Host => _audio.Host;

    public SceneObject Root { get; }

    public DecoAnim Anim { get; }

    public List<SceneObject> Pieces { get; } = [];

    public List<Vector3> Homes { get; } = [];

    public int Callbacks { get; private set; }

    public int Plays(string clip) => _audio.Plays(clip);

    /// <summary>
    /// Only for objects that carry a SpriteRenderer; the result is null for others despite the
    /// return type.
    /// </summary>
    public static SpriteRenderer RendererOf(SceneObject piece) => piece.GetComponent<SpriteRenderer>()!;

    /// <summary>Starts the step's Play on a separate runner, as the decoration's controller does.</summary>
    public Routine Play(DecorationAnimation? step = null)
    {
        // Placed outside Root, so the waiting routine outlives a destroyed decoration.
        var runner = new SceneObject(World, "runner").AddComponent(new RoutineHost());
        return runner.StartRoutine(Run(step ?? Anim));

        IEnumerator Run(DecorationAnimation s)
        {
            yield return s.Play(() => Callbacks++);
        }
    }

    /// <summary>Steps until the routine ends or <paramref name="seconds"/> pass; returns the seconds it took.</summary>
    public float RunToEnd(Routine routine, float seconds = 30f)
    {
        var frames = 0;
        var limit = (int)(seconds / HeadlessHost.FrameSeconds);
        while (!routine.IsDone && frames < limit)
        {
            Host.Step();
            frames++;
        }

        // The time is also returned when the limit was reached, so a caller that needs the end
        // must check IsDone.
        return frames * HeadlessHost.FrameSeconds;
    }

    private sealed class RoutineHost : Component
    {
    }

    public void Dispose() => _audio.Dispose();
}
