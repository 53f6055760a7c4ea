/*
 * Checks flat and spatial queries, trigger messages, delayed body moves and character motion
 * against a running Stage. xUnit builds a new instance of the class for each test case, so a case
 * gets its own Stage and Dispose ends it. Queries are asked straight after objects are placed,
 * while trigger messages and MoveTo need _stage.Seconds to let physics steps pass. Listener
 * records the messages whose order the trigger tests compare.
 */
namespace Vantor.Tests;

public sealed class PhysicsTests : IDisposable
{
    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void QueriesSeeAParentsMoveAtOnceWhateverTheDepthMirrorOrTurn()
    {
        var parent = new SceneObject("parent") { LocalScale = new(-2, 1, 1), EulerAngles = new(0, 90, 0) };
        var box = parent.AddChild("box", Vector3.Right).Add<BoxCollider2D>();
        box.Object.Layer = 3;
        // The turn about up does not count in the plane, and the mirrored scale puts the unit box
        // at x = 1 * -2 = -2 with width 2. It spans -3 to -1, so this point is its very corner:
        // edges count as inside.
        Assert.Same(box, Physics2D.OverlapPoint(new(-3, 0.5f)));

        parent.Position = new(10, 0, 7);
        Assert.Null(Physics2D.OverlapPoint(new(-3, 0.5f)));
        // The box now spans 7 to 9, and the circle reaches back to 9.5 - 0.6 = 8.9.
        Assert.Equal([box], Physics2D.OverlapCircleAll(new(9.5f, 0), 0.6f, LayerMask.Of(3)));
        // Placed right on the box, so only the mask can rule it out.
        Assert.Null(Physics2D.OverlapBox(new(8, 0), Vector2.One, LayerMask.Of(2)));
    }

    [Theory]
    [InlineData(0, 0, 0, 4.5f)]
    [InlineData(0, 0, 0.5f, 4)]
    [InlineData(0, 0.8f, 0.5f, 4.1f)]
    [InlineData(5, 0, 0, 0)]
    [InlineData(0, 1.1f, 0.5f, -1)]
    public void CastsStopAtSidesAndCorners(float x, float y, float radius, float distance)
    {
        _stage.Add(new BoxCollider2D()).Object.Position = new(5, 0, 0);
        // The box's near side is at 4.5 and its top at 0.5. From y = 0.8 the circle passes 0.3
        // above the corner and touches it sqrt(0.5² - 0.3²) = 0.4 early, at 4.1. From y = 1.1 it
        // clears the corner by more than its radius, and the miss becomes -1.
        Assert.Equal(distance, Physics2D.CircleCast(new(x, y), radius, Vector2.Right, 10)?.Distance ?? -1, 3);
    }

    [Theory]
    [InlineData("teleport")]
    [InlineData("disable")]
    [InlineData("destroy")]
    public void TwoTriggersBothHearEnterStayAndExit(string parting)
    {
        var door = _stage.Add(new BoxCollider2D { IsTrigger = true }).Object.Add<Listener>();
        var walker = _stage.Add(new CircleCollider2D { IsTrigger = true });
        // The list is held directly, so it can still be read after the walker is destroyed.
        var heard = walker.Object.Add<Listener>().Heard;
        _stage.Seconds(0.1f);

        Action part = parting switch
        {
            "teleport" => () => walker.Object.Position = new(50, 0, 0),
            "disable" => () => walker.Enabled = false,
            _ => walker.Destroy,
        };
        part();
        _stage.Seconds(0.1f);

        Assert.Matches("^enter( stay)+ exit$", string.Join(' ', door.Heard));
        Assert.Equal(door.Heard, heard);
    }

    [Fact]
    public void TheExitComesLastEvenWhenAListenerSwitchesItsTriggerOffOnEntry()
    {
        var trap = _stage.Add(new BoxCollider2D { IsTrigger = true });
        trap.Object.Add(new Listener { Entered = () => trap.Enabled = false });
        var walker = _stage.Add(new BoxCollider2D()).Object.Add<Listener>();
        _stage.Seconds(0.1f);

        // No stay may slip in between, although the trap goes off while the enter is still being
        // told.
        Assert.Equal(["enter", "exit"], walker.Heard);
    }

    [Fact]
    public void AMoveAskedOfABodyWaitsForThePhysicsStep()
    {
        var body = _stage.Add(new Body2D());
        body.MoveTo(new(3, 4));
        Assert.Equal(Vector3.Zero, body.Position);

        _stage.Seconds(0.05f);
        Assert.Equal(new(3, 4, 0), body.Position);
    }

    [Fact]
    public void QueriesInSpaceSeeNoFlatCollidersAndARayIgnoresWhatItStartsIn()
    {
        _stage.Add(new BoxCollider2D()).Object.Position = new(2, 0, 0);
        var own = _stage.Add(new SphereCollider3D());
        var wall = _stage.Add(new BoxCollider3D { Center = new(5, 0, 0) });

        // A miss gives the default tuple, whose null collider fails the comparison.
        Assert.Equal((wall, 4.5f), Physics3D.Raycast(default, Vector3.Right) is { } hit ? (hit.Collider, hit.Distance) : default);
        Assert.Equal([own], Physics3D.OverlapSphere(default, 4));
        Assert.Equal([own, wall], Physics3D.OverlapSphere(default, 4.6f));
    }

    [Fact]
    public void ACharacterLandsSlidesAlongAWallAndStaysGrounded()
    {
        _stage.Add(new BoxCollider3D { Size = new(20, 1, 20), Center = new(0, -0.5f, 0) });
        var wall = _stage.Add(new BoxCollider3D { Size = new(1, 5, 20), Center = new(3, 0, 0) });
        var character = _stage.Add(new CharacterBody());
        character.Object.Position = new(0, 3, 0);

        character.Move(new(0, -5, 0));
        for (var i = 0; i < 5; i++)
            character.Move(new(1, 0, 1));

        Assert.True(character.IsGrounded);
        // The floor's top is at 0 and the wall's face at 2.5. The fall ends at y = 1, x stops at
        // 2, and z still gains its full 5 moves of 1.
        Assert.True(Vector3.Distance(new(2, 1, 5), character.Position) < 0.02f, character.Position.ToString());
        Assert.Same(wall, Physics3D.Raycast(character.Position, Vector3.Right)?.Collider);
    }

    private sealed class Listener : Component, ITriggerListener<Collider2D>
    {
        public Action? Entered;

        public List<string> Heard { get; } = [];

        public void OnTriggerEnter(Collider2D other)
        {
            Heard.Add("enter");
            Entered?.Invoke();
        }

        public void OnTriggerStay(Collider2D other) => Heard.Add("stay");
        public void OnTriggerExit(Collider2D other) => Heard.Add("exit");
    }
}
