namespace Dovelane;

/// <summary>The volumes of music and effects at full setting, as the project's tuning values give them.</summary>
public sealed record AudioVolumes(float music_volume_max = AudioVolumes.DefaultMusicVolumeMax, float sfx_volume_max = AudioVolumes.DefaultSfxVolumeMax)
{
    public const float DefaultMusicVolumeMax = 0.7f;
    public const float DefaultSfxVolumeMax = 0.4f;

    public static AudioVolumes Default { get; } = new();
}
