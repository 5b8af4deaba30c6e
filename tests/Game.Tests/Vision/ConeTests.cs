/*
 * Checks the fan of sample angles behind a vision cone, first as bare numbers from
 * ConeSampling.Angles, then on a cone attached to a turned sensor.
 */
using MonsterChase.Game.Vision;

namespace MonsterChase.Game.Tests.Vision;

public sealed class ConeTests : VisionTest
{
    /// <summary>
    /// The half angle is rounded before the fan starts: 5 degrees gives 2.5, which becomes 2, and
    /// 48 samples spaced 5/60 apart end at -2 + 47/12 = 1.917, short of +2. At 1 degree or less
    /// only the 0 sample remains.
    /// </summary>
    [Theory]
    [InlineData(30f, 60, 61, -15f, 15f)]
    [InlineData(5f, 60, 48, -2f, 1.917f)]
    [InlineData(3f, 1, 3, -2f, 2f)]
    [InlineData(70f, 60, 61, -35f, 35f)]
    [InlineData(1f, 60, 1, 0f, 0f)]
    [InlineData(0.5f, 60, 1, 0f, 0f)]
    [InlineData(0f, 60, 1, 0f, 0f)]
    [InlineData(30f, 0, 3, -15f, 15f)]
    public void Samples_span_the_rounded_half_angle(float angle, int precision, int count, float first, float last)
    {
        var angles = ConeSampling.Angles(angle, precision);

        Assert.Equal(count, angles.Length);
        Assert.Equal(first, angles[0], 3);
        Assert.Equal(last, angles[^1], 3);
    }

    [Fact]
    public void Default_fan_steps_half_a_degree()
    {
        var angles = ConeSampling.Angles(30f, 60);

        for (var i = 0; i < angles.Length; i++)
            Assert.Equal(-15f + (0.5f * i), angles[i], 4);
    }

    [Fact]
    public void Cone_faces_where_the_monster_looks()
    {
        var vision = Sensor(Vector3.Zero, yaw: 90f, cone: ConeTemplate());
        Host.Step();

        var cone = vision.vision_cone!;
        var mid = cone.SampleDirections[cone.SampleDirections.Count / 2];
        var world = cone.Transform.TransformDirection(mid);
        Assert.Equal(1f, world.X, 3);
        Assert.Equal(0f, world.Z, 3);
    }
}
