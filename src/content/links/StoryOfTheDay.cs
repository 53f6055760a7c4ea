namespace Vantor.Content;

/// <summary>
/// Sets the story day to the game day, once, after the save has loaded. Following the day instead would mark tomorrow's story as
/// shown just before the scene reloads.
/// </summary>
public sealed class StoryOfTheDay : Component
{
    public zept天数系统? Days;
    public zept当前天数? StoryDay;

    protected override void Start()
    {
        if (Days.IsAlive() && StoryDay.IsAlive())
            StoryDay.当前天数 = Days.当前天数;
    }
}
