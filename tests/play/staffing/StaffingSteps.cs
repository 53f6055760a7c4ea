namespace Vantor.Tests;

/// <summary>What a player does on the staffing screen.</summary>
internal static class StaffingSteps
{
    /// <summary>Long enough for the roster to rebuild the cards of a full staff.</summary>
    private const int RebuildFrames = 14;

    extension(Playthrough game)
    {
        public 招募员工脚本 Recruitment => Scene.Find<招募员工脚本>()!;

        public 员工生成脚本 Roster => Scene.Find<员工生成脚本>(includeInactive: true)!;

        /// <summary>Everyone who is hired, in hiring order.</summary>
        public List<员工信息> Staff => game.Recruitment.已经招募的员工列表;

        /// <summary>The cards of the candidates still on offer, without the gaps that hires leave.</summary>
        public List<SceneObject> CandidateCards => [.. game.Recruitment.生成父对象!.Children.Where(static card => card.Get<员工按钮脚本>() is not null)];

        public 部门管理列表脚本 SlotList(int department) => game.Roster.部门关联列表[department].部门管理列表脚本!;

        public SceneObject RosterCard(员工信息 employee) => game.Roster.员工ID到对象映射[employee.员工id];

        /// <summary>Opens hiring, clicks candidates, closes it again, and returns the last hire.</summary>
        public 员工信息 Hire(int count = 1)
        {
            game.Click("招募员工");
            game.Click("候选人");
            for (var i = 0; i < count; i++)
            {
                if (game.Recruitment.要招募的员工列表.Count == 0)
                    game.Click("刷新");
                game.Click(game.CandidateCards[0]);
            }

            game.Click("返回部门");
            game.Frames(RebuildFrames);
            return game.Staff[^1];
        }

        /// <summary>Drags an employee's card from the roster onto a department, counted from 0.</summary>
        public void Seat(员工信息 employee, int department = 0)
        {
            // In one leap, since a card that passes over a full department is warned of it.
            game.PointerDown(game.Reach(game.RosterCard(employee)));
            game.Hover(Stage.PointOn(game.SlotList(department).Object));
            game.PointerUp();
            game.Frames(RebuildFrames);
        }

        /// <summary>Hires until there are so many, seats those who wait from the first department on, and starts the day.</summary>
        public void StartDay(int staff = 1)
        {
            game.Frames(RebuildFrames);
            if (game.Staff.Count < staff)
                game.Hire(staff - game.Staff.Count);
            foreach (var employee in game.Staff.FindAll(static employee => employee.分配的部门 == ""))
                game.Seat(employee, game.Roster.部门关联列表.FindIndex(static entry => entry.部门管理列表脚本!.查找第一个空槽位索引() >= 0));
            game.Click("开始管理");
            game.Frames(2);
        }
    }
}
