/*
 * Makes random edits to boxes and circles and checks 2D physics against a plain search. Each step
 * makes one change, sometimes runs a frame, and compares the queries with a test of each running
 * collider's Shape. It then runs two frames and compares the contacts, which a Toucher beside each
 * collider gathers from enter and exit calls. The seeds are fixed, so the seed and step in a
 * message are enough to replay a failure.
 */
namespace Vantor.Tests;

/// <summary>Queries and triggers go through a broad phase; what they find must be what a look at every collider finds.</summary>
public sealed class BroadPhaseTests
{
    [Fact]
    public void Whatever_moves_grows_or_goes_queries_and_contacts_match_a_look_at_every_collider()
    {
        for (var seed = 1; seed <= 20; seed++)
        {
            var random = new Random(seed);
            using var stage = new Stage();
            List<SceneObject> holders = [new("holder 0"), new("holder 1")];
            List<Collider2D> colliders = [];
            float Anywhere(float reach) => (random.NextSingle() * 2 - 1) * reach;
            // One place in eight is drawn from a field reaching 300,000 units out, the rest from
            // within 30, so crowds and far strays mix.
            Vector3 Somewhere() => random.Next(8) == 0 ? new(Anywhere(3e5f), Anywhere(3e5f), 0) : new(Anywhere(30), Anywhere(30), 0);
            float Size() => random.Next(6) == 0 ? random.NextSingle() * 60 : random.NextSingle() * 3;

            void AddOne()
            {
                // One in three hangs under a holder, so that moving the holder moves the collider
                // without an edit to its own object.
                var place = random.Next(3) == 0 ? holders[random.Next(2)].AddChild("part") : new SceneObject("body");
                place.Position = Somewhere();
                // Next(2) gives 0 or 1, so about half the shapes stay unturned.
                place.EulerAngles = new(0, 0, random.Next(2) * Anywhere(180));
                Collider2D collider = random.Next(2) == 0
                    ? new BoxCollider2D { Size = new(Size(), Size()) }
                    : new CircleCollider2D { Radius = Size() / 2 };
                collider.IsTrigger = random.Next(2) == 0;
                colliders.Add(place.Add(collider));
                place.Add<Toucher>();
            }

            for (var i = 0; i < 30; i++)
                AddOne();

            for (var step = 0; step < 150; step++)
            {
                colliders.RemoveAll(static collider => collider.IsDestroyed);
                // The list is not empty here: it starts at 30, and a collider is destroyed only
                // while there are more than 10. With 10 or fewer, case 7 falls to the last arm and
                // adds one.
                var target = colliders[random.Next(colliders.Count)];
                var nudge = new Vector3(Anywhere(2), Anywhere(2), 0);
                Action change = random.Next(9) switch
                {
                    0 => () => target.Object.Position = Somewhere(),
                    1 => () => target.Object.Position += nudge,
                    2 => () => holders[random.Next(2)].Position = Somewhere(),
                    3 => () => target.Enabled = !target.Enabled,
                    4 => () => target.Object.LocalScale = new(random.NextSingle() * 4, random.NextSingle() * 4, 1),
                    5 => () => target.Offset = new(Anywhere(5), Anywhere(5)),
                    6 => target is BoxCollider2D box ? () => box.Size = new(Size(), Size()) : () => ((CircleCollider2D)target).Radius = Size(),
                    7 when colliders.Count > 10 => target.DestroyNow,
                    _ => AddOne,
                };
                change();
                if (random.Next(4) == 0)
                    stage.Frames();

                // Sorted by Order, because the overlap queries must answer in that order and
                // OverlapPoint with the first collider that holds the point.
                var shown = Scene.FindAll<Collider2D>().Where(static collider => collider.IsRunning).OrderBy(static collider => collider.Order).ToList();
                var center = new Vector2(Anywhere(35), Anywhere(35));
                var (radius, size) = (Size(), new Vector2(Size(), Size()));
                var context = $"seed {seed}, step {step}";

                // Read before the queries bring the broad phase up to date, the shapes must already be where the colliders now are.
                var read = shown.ConvertAll(collider => (collider.Bounds, collider.ClosestPoint(center)));

                Assert.True(Found(shown, Physics2D.OverlapCircleAll(center, radius), Shape2D.Circle(center, radius)), context);
                Assert.True(Found(shown, Physics2D.OverlapBoxAll(center, size), Shape2D.Box(center, size)), context);
                Assert.Equal(shown.Find(collider => collider.Contains(center)), Physics2D.OverlapPoint(center));
                // Compares what was read before the queries with the shapes after them, so a
                // collider that still gave its old place right after the change fails here.
                Assert.Equal(shown.ConvertAll(c => (new Bounds(c.Shape.Around, c.Position.Z), c.Shape.ClosestPoint(center))), read);
                if (shown.Count > 0)
                {
                    // A random point often hits nothing, so a second probe goes to the place of a
                    // collider's object, though a large Offset can put the shape elsewhere.
                    var probe = shown[random.Next(shown.Count)].Object.Position.XY;
                    Assert.Equal(shown.Find(collider => collider.Contains(probe)), Physics2D.OverlapPoint(probe));
                }

                // After a physics step, each pair that overlaps with a trigger between them is in contact, and no other.
                stage.Frames(2);
                shown = [.. Scene.FindAll<Collider2D>().Where(static collider => collider.IsRunning)];
                foreach (var collider in shown)
                {
                    // Each object holds one collider, so a set of objects is enough to name the
                    // contacts.
                    var expected = shown.Where(other => other.Object != collider.Object && (other.IsTrigger || collider.IsTrigger)
                        && other.Shape.Overlaps(collider.Shape)).Select(static other => other.Object).ToHashSet();
                    Assert.True(expected.SetEquals(collider.Get<Toucher>()!.Touching), $"{context}: contacts of {collider.Object}");
                }
            }
        }
    }

    /// <summary>
    /// SequenceEqual makes order and repeats count, so a collider reported twice fails as well.
    /// </summary>
    private static bool Found(List<Collider2D> shown, List<Collider2D> found, Shape2D query) =>
        found.SequenceEqual(shown.Where(collider => collider.Shape.Overlaps(query)).OrderBy(static collider => collider.Order));

    private sealed class Toucher : Component, ITriggerListener<Collider2D>
    {
        /// <summary>
        /// Changed by enter and exit calls alone, so a lost exit leaves an entry behind that the
        /// comparison with the expected set then finds.
        /// </summary>
        public HashSet<SceneObject> Touching { get; } = [];

        public void OnTriggerEnter(Collider2D other) => Touching.Add(other.Object);

        public void OnTriggerExit(Collider2D other) => Touching.Remove(other.Object);
    }
}
