namespace Vantor.Game;

/// <summary>The grade of a day's task, best first.</summary>
public enum 任务结算评级
{
    S,
    A,
    B,
    C,
    D,
    E,
    F,
}
