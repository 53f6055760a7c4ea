namespace Vantor.Tests;

/// <summary>The stretches of a day that most playthroughs only need to get through.</summary>
internal static class FirstDay
{
    extension(Playthrough game)
    {
        /// <summary>From an empty data folder, at the title or in the main scene, to the staffing screen of day 1.</summary>
        public void ReachStaffing()
        {
            if (Scene.Name == TitleScene.Name)
            {
                game.SignOn();
                game.StartNewGame();
            }

            game.PassMorning();
        }

        /// <summary>New game, through the intro to the main scene.</summary>
        public void StartNewGame()
        {
            game.Click("新游戏");
            game.WaitUntilShown("合上日志", withinSeconds: 40);
        }

        /// <summary>Fills in the supervisor's profile.</summary>
        public void SignOn()
        {
            game.Click("主管名称");
            game.Type("阿岚");
            game.Click("女");
            game.Click("确定");
        }

        /// <summary>Closes the day's story and picks a creature, as far as the day has either.</summary>
        /// <param name="pick">By default the one on the first card.</param>
        public void PassMorning(string? pick = null)
        {
            game.Frames(2);
            if (game.IsShown("合上日志"))
                game.Click("合上日志");
            if (game.IsShown("点击收容"))
                game.Click(pick ?? "点击收容");
            game.Frames(2);
        }

        /// <summary>With the quota full: through the rating and into the next day.</summary>
        public void EndDay()
        {
            game.Click("结束管理");
            game.Click("进入下一天");
            game.Frames(2);
        }
    }
}
