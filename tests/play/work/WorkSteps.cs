namespace Vantor.Tests;

/// <summary>What a player does to get work done.</summary>
internal static class WorkSteps
{
    extension(Playthrough game)
    {
        public Solvyn进度条 Quota => Scene.Find<Solvyn进度条>()!;

        public 员工信息 Fittest => game.Staff.MaxBy(employee => game.WalkerOf(employee).Get<zept血量属性>()!.当前血量)!;

        public VantorUlkar收容室地方UI Room(string creature) => Scene.FindAll<VantorUlkar收容室地方UI>().Single(room => room.对应的Ulkar名称 == creature);

        /// <summary>Those that have a room, least dangerous first.</summary>
        public List<string> HeldCreatures =>
            [.. Scene.FindAll<VantorUlkar收容室地方UI>().OrderBy(room => (room.Position.Y, room.Position.X)).Select(room => room.对应的Ulkar名称)];

        public 工作评价脚本 Evaluator(string creature) => game.Room(creature).Object.GetInChildren<工作评价脚本>()!;

        public zept员工2d移动 WalkerOf(员工信息 employee) => Scene.Find<部门员工生成器>()!.获取员工元素ByID(employee.员工id)!.员工移动脚本!;

        /// <summary>Waits until the staff stand in the facility and routes can be found.</summary>
        public void AwaitFacility() =>
            game.Until(() => Scene.Find<zept员工2d移动>() is not null && Scene.Find<行走区域烘焙器>()!.IsSettled);

        /// <summary>Drags the view with the right button until a place is in its middle.</summary>
        public void LookAt(Vector3 place)
        {
            var middle = Screen.Size / 2;
            for (var drags = 0; drags < 12 && Camera.Main!.WorldToScreen(place).XY - middle is var offset && offset.Length() > 150; drags++)
            {
                var reach = Vector2.Clamp(offset, -middle * 0.9f, middle * 0.9f) / 2;
                game.Hover(middle + reach);
                game.Devices.SetButton(MouseButton.Right, true);
                game.Frames(2);
                game.Hover(middle - reach);
                game.Seconds(0.4f);
                game.Devices.SetButton(MouseButton.Right, false);
                game.Frames();
            }
        }

        /// <summary>Opens a room's panel and picks a kind of work: by default the one that suits the creature.</summary>
        public void OpenOrders(string creature, string? work = null)
        {
            game.LookAt(game.Evaluator(creature).Position);
            game.Click("安排工作", within: game.Room(creature).Object);
            game.Click(work ?? RoomValues.Of(creature).Suits);
        }

        public void Order(员工信息 employee, string creature, string? work = null)
        {
            game.OpenOrders(creature, work);
            game.Click("派遣", within: Scene.Find<工作部门员工选择>()!.当前槽位列表.Single(slot => slot.员工id == employee.员工id).槽位对象);
        }

        /// <summary>Waits for a room's work to begin, to end, and for the room to be free again.</summary>
        public void AwaitWork(string creature)
        {
            var room = game.Evaluator(creature);
            game.Until(() => room.正在工作中, withinSeconds: 60);
            game.Until(room.是否在冷却中, withinSeconds: 60);
            game.Until(() => !room.是否在冷却中(), withinSeconds: 15);
        }

        /// <summary>Sends whoever is fittest to one creature, at top speed, until the quota is full.</summary>
        public void FillQuota(string creature)
        {
            game.Click("3×");
            while (game.Quota.当前Solvyn数量 < game.Quota.Solvyn最大进度上限)
            {
                game.Order(game.Fittest, creature);
                game.AwaitWork(creature);
            }
        }
    }
}
