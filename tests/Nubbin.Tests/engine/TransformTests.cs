/*
 * Checks that a transform's angles, position and scale read back as they were set, alone and under
 * a parent. The poses are chosen so that the expected numbers are exact or nearly so.
 */
namespace Nubbin.Tests;

public class TransformTests
{
    private readonly World world = new();

    /// <summary>
    /// Angles come back within a single turn: -90 reads as 270 and 405 as 45.
    /// </summary>
    [Theory]
    [InlineData(0, 180, 0, 0, 180, 0)]
    [InlineData(-90, -90, 0, 270, 270, 0)]
    [InlineData(45, 405, 30, 45, 45, 30)]
    public void Angles_read_back_as_set_and_from_their_rotation(float x, float y, float z, float readX, float readY,
        float readZ)
    {
        var transform = new SceneObject("turned").Transform;
        transform.Euler = new Vector3(x, y, z);

        Assert.Equal(new Vector3(readX, readY, readZ), transform.Euler);
        Assert.Equal(transform.Euler, transform.Rotation.EulerAngles);
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_and_scale()
    {
        var block = new SceneObject("block").At(3, 0, 5).Turned(90).Scaled(2);
        var rider = new SceneObject("rider").At(4, 1, 5).Turned(180).Scaled(2);

        // Both have scale 2, so the rider's own scale becomes 1. Moving the block by 1 along Z
        // then carries the rider from (4, 1, 5) to (4, 1, 6).
        rider.SetParent(block);
        block.Transform.Position += Vector3.UnitZ;

        Assert.True(rider.Transform.Position.IsNear(new Vector3(4, 1, 6)));
        Assert.True(block.Transform.Forward.IsNear(Vector3.UnitX));
        Assert.Equal((180, Vector3.One), (rider.Transform.Yaw, rider.Transform.LocalScale));
    }

    [Fact]
    public void Degenerate_poses_give_no_NaN()
    {
        // Under a parent of scale 0 no local value can produce the wanted position, and looking at
        // one's own position gives no direction. The position stays zero and the yaw stays 90.
        var child = new SceneObject("child", new SceneObject("flat").Scaled(0)).Turned(90).Transform;
        child.Position = Vector3.One;
        child.Scale = Vector3.One;
        child.LookAt(child.Position);

        Assert.Equal((Vector3.Zero, 90, Vector3.Zero), (child.Position, child.Yaw, Vector3.Zero.Normalized));
        Assert.Empty(world.Journal.Errors);
    }
}
