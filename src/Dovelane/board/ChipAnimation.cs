using Dovelane.Engine;

namespace Dovelane;

/// <summary>
/// The named animations of a chip's object ("ChipSelect", "Production", …): each can loop, be told to stop
/// at the end of its loop, or restart. The component only runs while one of them plays.
/// </summary>
public sealed class ChipAnimation : Component
{
    // PERF: a small list walked by index; clips are added once when the template is built.
    private readonly List<ChipClip> _clips = [];

    public int ClipCount => _clips.Count;

    /// <summary>Adds a clip; a second clip of the same name replaces the first.</summary>
    public ChipClip Add(string name, SceneObject target, ChipClip.Motion motion, float length, float amount)
    {
        var clip = new ChipClip(name, target, motion, length, amount);
        var index = IndexOf(name);
        if (index >= 0)
        {
            _clips[index].Stop();
            _clips[index] = clip;
        }
        else
        {
            _clips.Add(clip);
        }

        return clip;
    }

    public ChipClip? Get(string name)
    {
        var index = IndexOf(name);
        return index < 0 ? null : _clips[index];
    }

    public void SetLayer(string name, int layer)
    {
        if (Get(name) is { } clip)
        {
            clip.Layer = layer;
        }
    }

    public bool IsPlaying(string name) => Get(name)?.IsPlaying ?? false;

    /// <summary>Plays the clip in a loop; one already playing just keeps looping from where it is.</summary>
    public void PlayLooped(string name)
    {
        if (Get(name) is not { } clip)
        {
            return;
        }

        if (clip.IsPlaying)
        {
            clip.Looping = true;
            return;
        }

        StartClip(clip, looping: true);
    }

    /// <summary>Lets a playing clip finish its current loop and stop there.</summary>
    public void StopAtLoopEnd(string name)
    {
        if (Get(name) is { IsPlaying: true } clip)
        {
            clip.Looping = false;
        }
    }

    /// <summary>Plays the clip once from its start.</summary>
    public void Restart(string name)
    {
        if (Get(name) is { } clip)
        {
            StartClip(clip, looping: false);
        }
    }

    /// <summary>Stops every clip at once, each giving its object's rest pose back.</summary>
    public void StopAll()
    {
        for (var i = 0; i < _clips.Count; i++)
        {
            _clips[i].Stop();
        }

        Enabled = false;
    }

    protected override void Awake() => Enabled = false;

    protected override void Update()
    {
        var delta = World.Time.DeltaTime;
        var any = false;
        for (var i = 0; i < _clips.Count; i++)
        {
            any |= _clips[i].Advance(delta);
        }

        if (!any)
        {
            Enabled = false;
        }
    }

    private void StartClip(ChipClip clip, bool looping)
    {
        // NOTE: stopping the clip that shared the layer first, so the new one takes the shared object's rest pose.
        for (var i = 0; i < _clips.Count; i++)
        {
            var other = _clips[i];
            if (other != clip && other.Layer == clip.Layer && other.IsPlaying)
            {
                other.Stop();
            }
        }

        clip.Restart(looping);
        Enabled = true;
    }

    private int IndexOf(string name)
    {
        for (var i = 0; i < _clips.Count; i++)
        {
            if (_clips[i].Name == name)
            {
                return i;
            }
        }

        return -1;
    }
}
