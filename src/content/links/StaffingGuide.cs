namespace Vantor.Content;

/// <summary>Leads the player through the staffing screen: marks the next step, and turns off the buttons that would do nothing.</summary>
public sealed class StaffingGuide : Component
{
    private static readonly string[] AdviceFor =
    [
        "还没有员工：点击「招募员工」，再挑选候选人",
        "把员工卡片拖到右侧的部门，建议从 1 层排起",
        "撤回在岗员工：拖动卡片半秒，在部门之外松手",
    ];

    public 招募员工脚本? Recruitment;
    public 员工生成脚本? Roster;
    public KRU数值脚本? Wallet;
    /// <summary>One for each step: hire, seat, start.</summary>
    public List<SceneObject> StepMarks = [];
    /// <summary>Pulses round the hire button while nobody has been hired.</summary>
    public Graphic? HireMark;
    public TextGraphic? Advice;
    public TextGraphic? Headcount;
    public TextGraphic? Points;
    public Button? StartButton;
    /// <summary>Closed when a drag begins, as it covers the departments.</summary>
    public SceneObject? HiringPanel;

    private (int Hired, int Seated, int Points)? _shown;

    protected override void Start() => Roster?.员工拖拽开始事件 += (_, _) => HiringPanel?.SetActive(false);

    protected override void LateUpdate()
    {
        if (Recruitment is null || Roster is null || Wallet is null)
            return;

        var state = (Hired: Recruitment.获取当前员工数量(), Seated: Roster.分配到部门的员工列表.Count, Points: Wallet.KRU数值);
        HireMark?.Alpha = state.Hired == 0 && HiringPanel is not { IsActive: true } ? 0.4f + Maths.PingPong(Time.RealNow, 0.6f) : 0;
        if (state == _shown)
            return;

        _shown = state;
        ShowStep(state.Hired == 0 ? 0 : state.Seated < state.Hired ? 1 : 2);
        if (state.Seated > 0 && state.Seated < state.Hired)
            Advice.Show($"还有 {state.Hired - state.Seated} 名员工待命：把卡片拖进部门，或直接「开始管理」");
        Headcount.Show($"{state.Hired} / {Recruitment.获取最高员工上限()}");
        Points.Show($"{state.Points} KRU");
        StartButton?.Interactable = state.Seated > 0;

        var canPay = Recruitment.是否可以招募() && Wallet.是否有足够KRU(1);
        Recruitment.随机招募员工按钮?.Interactable = canPay;
        Recruitment.自定义招募按钮?.Interactable = canPay;
    }

    private void ShowStep(int step)
    {
        Advice.Show(AdviceFor[step]);
        foreach (var (index, mark) in StepMarks.Index())
            mark.SetActive(index == step);
    }
}
