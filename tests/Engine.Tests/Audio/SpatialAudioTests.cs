/*
 * Checks how distance, direction and SpatialBlend become the volume and pan sent to the backend. A
 * listener stands at the origin, a source is placed around it, and one step passes the result on
 * as the settings of voice 1.
 */
namespace MonsterChase.Engine.Tests;

public sealed class SpatialAudioTests : AudioTest
{
    [Theory]
    [InlineData(AudioRolloffMode.Logarithmic, 0.5f, 1f)]
    [InlineData(AudioRolloffMode.Logarithmic, 2f, 0.5f)]
    [InlineData(AudioRolloffMode.Logarithmic, 8f, 0.125f)]
    [InlineData(AudioRolloffMode.Logarithmic, 50f, 0.1f)] // no quieter than at the max distance
    [InlineData(AudioRolloffMode.Linear, 1f, 1f)]
    [InlineData(AudioRolloffMode.Linear, 5.5f, 0.5f)]
    [InlineData(AudioRolloffMode.Linear, 10f, 0f)]
    [InlineData(AudioRolloffMode.Linear, 30f, 0f)]
    public void Volume_falls_with_distance_by_the_roll_off(AudioRolloffMode mode, float distance, float expected)
    {
        new GameObject("ears").AddComponent<AudioListener>();
        var source = Source(Clip(5f), new Vector3(0, 0, distance));
        source.SpatialBlend = 1f;
        source.RolloffMode = mode;
        source.MinDistance = 1f;
        source.MaxDistance = 10f;
        source.Play();
        Host.Step();
        Assert.Equal(expected, Backend.Settings[1].Volume, 3);
    }

    [Fact]
    public void Spatial_blend_mixes_flat_and_faded_volume_and_pans_towards_the_source()
    {
        var ears = new GameObject("ears").AddComponent<AudioListener>();
        var source = Source(Clip(5f), new Vector3(4, 0, 0));
        source.SpatialBlend = 0.5f;
        source.Play();
        Host.Step();
        Assert.Equal(0.625f, Backend.Settings[1].Volume, 3); // halfway between 1 and 1/4
        // The source is directly to the right, a full pan of 1, which the blend of 0.5 halves.
        Assert.Equal(0.5f, Backend.Settings[1].Pan, 3);

        // Turning the listener around puts the same source on its left, so pan follows the
        // listener's rotation and not world axes.
        ears.Transform.Rotation = Quaternion.Euler(0, 180, 0);
        Host.Step();
        Assert.Equal(-0.5f, Backend.Settings[1].Pan, 3);

        source.SpatialBlend = 0f;
        Host.Step();
        Assert.Equal((1f, 0f), (Backend.Settings[1].Volume, Backend.Settings[1].Pan));
    }

    [Fact]
    public void Without_a_listener_3d_sounds_play_flat_and_one_warning_is_logged()
    {
        using var warnings = new LogCapture(LogType.Warning);
        var source = Source(Clip(5f), new Vector3(0, 0, 100));
        source.SpatialBlend = 1f;
        source.Play();
        // Several frames, so a warning repeated per frame would be noticed.
        Host.Step(3);
        Assert.Equal(1f, Backend.Settings[1].Volume);
        Assert.Single(warnings.Messages);
    }
}
