namespace Vantor.Tests;

/// <summary>Sends every walker of the scene somewhere, and watches each of them in every frame.</summary>
internal sealed class Crowd
{
    /// <summary>Game seconds that a travelling walker may stand still, closed doors apart.</summary>
    private const float LongestHalt = 3;

    /// <summary>Game seconds for the whole outing, with room for a wait at an entrance and several works in a row.</summary>
    private const float LongestOuting = 300;

    private readonly List<Traveller> _travellers;
    private readonly 工作评价脚本 _firstRoom;

    /// <summary>They live beside the first room and set out for it when it starts to cool, so as to find its entrance shut.</summary>
    private readonly List<Traveller> _latecomers;
    private readonly List<zept2df门系统> _doors = Scene.FindAll<zept2df门系统>();
    private readonly List<SceneObject> _targets;
    private readonly Random _random = new(5);
    private readonly float _began = Time.Now;

    /// <param name="targets">The first is a room of the first department.</param>
    public Crowd(IEnumerable<SceneObject> targets)
    {
        _targets = [.. targets];
        _travellers = Scene.FindAll<zept员工2d移动>().ConvertAll(walker => new Traveller(walker));
        zept员工2d移动.状态变更事件 += (walker, key, _) =>
        {
            if (key == WalkerEvents.到达目标)
                NoteArrival(_travellers.Single(traveller => traveller.Walker == walker));
        };

        _firstRoom = _targets[0].Get<工作评价脚本>()!;
        _latecomers = _travellers[1..FacilityPlan.SlotsPerDepartment];
        foreach (var (index, traveller) in _travellers.Except(_latecomers).Index())
        {
            traveller.Send(_targets[index % _targets.Count]);
            traveller.RedirectsLeft = index % 3;
        }
    }

    /// <summary>How many are still alive.</summary>
    public int Count => Survivors.Count();
    public int Redirections { get; private set; }
    public bool HasWaitedAtEntrance { get; private set; }

    /// <summary>Whether every survivor has reached its last target and, if that was a room, stands at its home again.</summary>
    public bool IsDone => Survivors.All(traveller => traveller.IsDone);

    private IEnumerable<Traveller> Survivors => _travellers.Where(traveller => traveller.Walker.IsAlive());

    public void Watch()
    {
        if (Time.Now - _began > LongestOuting)
            Assert.Fail($"Still out:\n{string.Join('\n', Survivors.Where(traveller => !traveller.IsDone))}");

        foreach (var traveller in Survivors)
        {
            if (_firstRoom.是否完成工作 && _latecomers.Remove(traveller))
                traveller.Send(_firstRoom.Object);

            var (from, to) = (traveller.LastPosition, traveller.Walker.Position);
            var isBusy = from != to || !traveller.Walker.是否前往目标;
            var isHeld = !isBusy && DoorAt(to) is { 是否可以传送另一个房间: false };
            HasWaitedAtEntrance |= isHeld && to.Y % FacilityPlan.Storey == 0 && Time.Now - traveller.LastMove > 1;
            if (from != to)
                traveller.LastMove = Time.Now;
            if (isBusy || isHeld)
                (traveller.LastPosition, traveller.LastProgress) = (to, Time.Now);
            if (Time.Now - traveller.LastProgress > LongestHalt)
                Assert.Fail($"Frozen: {traveller}");
            if (Vector3.Distance(from, to) > traveller.LongestStep || from.Y != to.Y)
                NoteTeleport(traveller, from, to);
        }
    }

    private static void NoteArrival(Traveller traveller)
    {
        Assert.True(Vector3.Distance(traveller.Walker.Position, traveller.Target.Position) < 0.6f, $"Arrived elsewhere: {traveller}");
        traveller.HasArrived = true;
    }

    private void NoteTeleport(Traveller traveller, Vector3 from, Vector3 to)
    {
        var (source, destination) = (DoorAt(from), DoorAt(to));

        // One whom an escaped creature's room pushes back may take a step in the same frame.
        var isOnThreshold = destination?.ArrivalPoint is { } point && to.Y == point.Y && MathF.Abs(to.X - point.X) <= traveller.LongestStep;
        Assert.True(source?.目的地列表.Contains(destination) == true && isOnThreshold, $"Jumped from {from}: {traveller}");
        if (to.X != FacilityPlan.LiftX || traveller.HasArrived || traveller.RedirectsLeft-- <= 0)
            return;

        Assert.True(traveller.Walker.是否正在传送中());
        traveller.Send(_targets[_random.Next(_targets.Count)]);
        Redirections++;
    }

    private zept2df门系统? DoorAt(Vector3 place) => _doors.Find(door => Vector3.Distance(door.ArrivalPoint, place) < 1);

    private sealed class Traveller(zept员工2d移动 walker)
    {
        public zept员工2d移动 Walker => walker;
        public SceneObject Target { get; private set; } = walker.Object;
        public Vector3 LastPosition { get; set; } = walker.Position;
        public float LastProgress { get; set; } = Time.Now;
        public float LastMove { get; set; }
        public int RedirectsLeft { get; set; }
        public bool HasArrived { get; set; }
        public float LongestStep => walker.移动速度 * Time.Delta + 0.001f;
        public bool IsDone => HasArrived && (Target.Get<工作评价脚本>() is null || IsHome);

        private bool IsHome => !walker.是否前往目标 && Vector3.Distance(walker.Position, walker.当前安排所在位置!.Position) < 0.6f;

        public void Send(SceneObject target) => walker.同步设置目标(Target = target);

        public override string ToString() => $"{walker.Name} at {walker.Position}, sent to {Target.Name} at {Target.Position}";
    }
}
