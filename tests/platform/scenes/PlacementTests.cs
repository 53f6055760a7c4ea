/*
 * Checks how positions, turns, scales and anchored rectangles carry over from parent to child,
 * both in space and in the flat plane read through ToPlane. Values are compared right after each
 * change with no frame run, so placement must be current whenever it is read.
 */
namespace Vantor.Tests;

public sealed class PlacementTests : IDisposable
{
    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// Angles come back between 0 and 360, so -20 reads as 340. At a pitch of 90, yaw and roll turn
    /// about the same axis and only their difference remains: 0 - 30 gives a yaw of 330 and a roll
    /// of 0.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 0, 90, 0)]
    [InlineData(-20, 200, 35, 340, 200, 35)]
    [InlineData(0, 180, -90, 0, 180, 270)]
    [InlineData(90, 0, 30, 90, 330, 0)]
    public void EulerAnglesReadBackWithinOneTurn(float x, float y, float z, float readX, float readY, float readZ)
    {
        var rotation = Quaternion.Euler(x, y, z);
        AssertNear(new(readX, readY, readZ), rotation.EulerAngles);

        // The roll that every turn of an object keeps is read on its own, and must be the same to the bit.
        Assert.Equal(BitConverter.SingleToInt32Bits(rotation.EulerAngles.Z), BitConverter.SingleToInt32Bits(rotation.Roll));
    }

    [Fact]
    public void TurningAboutUpMovesChildrenInSpaceButNotInThePlane()
    {
        var figure = new SceneObject("figure") { Position = new(5, 0, 0) };
        var hand = figure.AddChild("hand", new(1, 2, 0));
        figure.LookAt(new(9, 0, 0));

        AssertNear(Vector3.Right, figure.Forward);
        // Looking along +X is a yaw of 90, which carries the hand's local +X to -Z: 5 + 0 and 0 -
        // 1. The plane ignores that yaw and keeps 5 + 1 = 6.
        AssertNear(new(5, 2, -1), hand.Position);
        AssertNear(new(6, 2, 0), hand.ToPlane.Translation.WithZ());
    }

    [Fact]
    public void ThePlaneFollowsTheLastTurnWhetherOrNotTheTurnsBetweenWereRead()
    {
        var arm = new SceneObject("arm");
        var hand = arm.AddChild("hand", new(1, 0, 0));
        arm.LocalRotation = Quaternion.Euler(0, 0, 30);
        AssertNear(new(MathF.Cos(MathF.PI / 6), MathF.Sin(MathF.PI / 6), 0), hand.ToPlane.Translation.WithZ());

        // The turn to 45 is replaced before anything reads it, so the next read must give 90 and
        // not a value kept from 30 or 45.
        arm.LocalRotation = Quaternion.Euler(0, 0, 45);
        arm.LocalRotation = Quaternion.Euler(0, 0, 90);
        AssertNear(new(0, 1, 0), hand.ToPlane.Translation.WithZ());

        arm.LocalRotation = Quaternion.Identity;
        AssertNear(new(1, 0, 0), hand.ToPlane.Translation.WithZ());
    }

    /// <summary>
    /// With the local placement kept, the child's 1 is scaled and shifted by the parent: 10 + 2 * 1
    /// = 12, at scale 2.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 1)]
    [InlineData(false, 12, 2)]
    public void ReparentingKeepsEitherTheWorldOrTheLocalPlacement(bool keepWorld, float x, float scale)
    {
        var parent = new SceneObject("parent") { Position = new(10, 0, 0), LocalScale = new(2) };
        var child = new SceneObject("child") { Position = Vector3.Right };
        child.SetParent(parent, keepWorld);

        AssertNear(new(x, 0, 0), child.Position);
        AssertNear(new(scale), child.WorldScale);
    }

    [Fact]
    public void RectanglesFollowTheirAnchorsAndTheirObject()
    {
        var panel = new SceneObject("panel").EnsureRect();
        var fill = panel.Object.AddChild("fill").EnsureRect();
        var corner = fill.Object.AddChild("corner").EnsureRect();
        fill.Stretch(10);
        corner.Set(Vector2.One, Vector2.One, Vector2.One, new(-5, -5), new(20, 20));

        panel.Size = new(400, 200);
        // The fill is 380 by 180 around the origin, so its top right is (190, 90). The corner's
        // own top right lies 5 inside, at (185, 85), and its size of 20 puts the minimum at (165,
        // 65).
        Assert.Equal(new Rect(165, 65, 20, 20), corner.World);

        corner.Object.Position += Vector3.Left;
        // Moving the object writes back into the anchored position: -5 - 1 = -6.
        Assert.Equal(new Vector2(-6, -5), corner.AnchoredPosition);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"{actual} is not {expected}");
}
