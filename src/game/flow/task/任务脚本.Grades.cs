using static Vantor.Game.任务结算评级;

namespace Vantor.Game;

public sealed partial class 任务脚本
{
    /// <summary>The grades of performers, worst first; a grade is worth its index.</summary>
    private static readonly string[] Ladder =
        ["F-", "F", "F+", "E-", "E", "E+", "D-", "D", "D+", "C-", "C", "C+", "B-", "B", "B+", "A-", "A", "A+"];

    /// <summary>What the difficulty does to the rewards, to a performer's chance and to the settlement.</summary>
    private (float Reward, float Chance, float Settlement) Factors => 当前任务难度 switch
    {
        任务难度.非常简单 => (0.5f, 1.3f, 0.95f),
        任务难度.简单 => (0.8f, 1.2f, 0.98f),
        任务难度.轻松 => (1, 1.1f, 1),
        任务难度.一般 => (1.2f, 1, 1.02f),
        任务难度.困难 => (1.5f, 0.9f, 1.05f),
        任务难度.极难 => (2, 0.8f, 1.1f),
        任务难度.噩梦 => (3, 0.7f, 1.2f),
        任务难度.地狱 => (5, 0.6f, 1.4f),
        任务难度.九死一生 => (10, 0.5f, 1.9f),
        _ => (1, 1, 1),
    };

    /// <summary>A text that is not on the ladder counts as its lowest grade.</summary>
    public float 获取评级数值(string 评级) => Math.Max(Array.IndexOf(Ladder, 评级), 0);

    public string 获取难度中文名称() => Enum.GetName(当前任务难度) ?? "未知";

    public string 获取评级中文名称(任务结算评级 评级) => 评级 switch
    {
        S => "S级（完美）",
        A => "A级（优秀）",
        B => "B级（良好）",
        C => "C级（普通）",
        D => "D级（较差）",
        E => "E级（很差）",
        F => "F级（失败）",
        _ => "未知",
    };

    /// <summary>Empty for any selection, because employees carry no grade.</summary>
    public string 获取最高评级名称() => 已经选择的员工列表.Count == 0 ? "无" : "";

    public 任务结算评级 计算未完成任务评级(float 进度百分比) => 进度百分比 switch
    {
        >= 90 => B,
        >= 70 => C,
        >= 50 => D,
        >= 30 => E,
        _ => F,
    };

    public 任务结算评级 计算任务结算评级(float 完成概率, float 评级差异) => ((完成概率 + 评级差异 * (评级差异 > 0 ? 5 : 3)) * Factors.Settlement) switch
    {
        >= 95 => S,
        >= 80 => A,
        >= 65 => B,
        >= 50 => C,
        >= 35 => D,
        >= 20 => E,
        _ => F,
    };

    public string 生成评级说明(任务结算评级 评级, float 完成概率, float 评级差异, int 员工数量)
    {
        var verdict = 评级 switch
        {
            S => $"完美完成任务！完成概率：{完成概率:F1}%，员工最高评级超出任务要求{评级差异}级，团队配合默契。",
            A => $"优秀完成任务！完成概率：{完成概率:F1}%，员工表现优异，超出预期。",
            B => $"良好完成任务！完成概率：{完成概率:F1}%，员工表现合格，顺利完成任务。",
            C => $"普通完成任务！完成概率：{完成概率:F1}%，基本达到要求，有待提升。",
            D => $"较差完成任务！完成概率：{完成概率:F1}%，任务勉强完成，表现不佳。",
            E => $"很差完成任务！完成概率：{完成概率:F1}%，任务完成质量低，需要改进。",
            F => $"任务失败！完成概率：{完成概率:F1}%，未能达成任务目标。",
            _ => "",
        };
        return $"{verdict}\n参与员工：{员工数量}人，最高员工评级：{获取最高评级名称()}";
    }
}
