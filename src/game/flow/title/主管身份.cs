/*
 * Collects a supervisor profile through an input box and two gender buttons and keeps it in a
 * file. OnCreate fixes the file path, then Start hooks up the controls and loads. Loading either
 * fills the fields from the file and hides the panel, or empties the name and shows it. Saving
 * writes the fields, reads the file back into the two display fields and hides the panel; deleting
 * removes the file and shows the panel again.
 */
namespace Vantor.Game;

/// <summary>Asks for the supervisor's name and gender until a profile has been saved. Nothing else reads the profile.</summary>
public sealed class 主管身份 : Component
{
    private const string NoProfile = "无存档";

    public string? 主管名称;
    public string? 主管性别;
    public TextInput? 主管名称输入框;
    public Button? 男按钮;
    public Button? 女按钮;
    public TextGraphic? 关联性别文本;

    /// <summary>Shown only while the name is not blank.</summary>
    public Button? 确定按钮;

    /// <summary>The entry panel, shown while there is no profile.</summary>
    public SceneObject? 主管信息对象;

    /// <summary>The name as read back from the file.</summary>
    public string? 存档显示名称 = NoProfile;

    /// <summary>The gender as read back from the file.</summary>
    public string? 存档显示性别 = NoProfile;

    private readonly string[] 性别选项 = ["男", "女"];
    private string 存档路径 = "";

    protected override void OnCreate() => (存档路径, 主管名称) = (DataFolder.PathOf("主管档案.dat"), "");

    protected override void Start()
    {
        if (主管名称输入框.IsAlive())
        {
            // The box is emptied before the listener is added, so this assignment does not reach
            // the handler.
            主管名称输入框.Text = 主管名称 = "";
            主管名称输入框.Changed.Add(name =>
            {
                主管名称 = name;
                更新确定按钮状态();
            });
        }

        男按钮.OnClick(() => 设置性别("男"));
        女按钮.OnClick(() => 设置性别("女"));
        确定按钮.OnClick(存档主管信息);
        更新性别显示文本();
        更新确定按钮状态();
        // Last, so that a stored profile replaces the blank state set up above.
        加载存档();
    }

    public string[] 获取性别选项() => 性别选项;

    public bool 存档是否存在() => DataFolder.Exists(存档路径);

    public string 获取存档路径() => 存档路径;

    public void 设置性别(string 性别)
    {
        if (!性别选项.Contains(性别))
        {
            Log.Warning("性别必须是'男'或'女'");
            return;
        }

        主管性别 = 性别;
        Log.Info($"主管性别已设置为: {性别}");
        更新性别显示文本();
    }

    public void 加载存档() => Attempt.ToLoad(存档路径, Load, "加载存档失败: ");

    public void 存档主管信息()
    {
        if (string.IsNullOrWhiteSpace(主管名称))
        {
            Log.Warning("主管名称为空，无法存档！");
            return;
        }

        // On a failed write the method stops here, leaving the panel open for another try.
        if (!Attempt.To(() => BinaryRecords.Save(存档路径, new 主管数据 { 主管名称 = 主管名称, 主管性别 = 主管性别 }), "存档失败: "))
            return;

        Log.Info($"主管信息已存档！路径: {存档路径}");
        Log.Info($"存档内容 - 名称: {主管名称}, 性别: {主管性别}");
        刷新存档显示();
        隐藏主管信息对象();
    }

    public void 删除存档()
    {
        // With nothing saved no deletion is tried, and the panel stays as it is.
        if (!存档是否存在() || !Attempt.To(() => DataFolder.Delete(存档路径), "删除存档失败: "))
            return;

        Log.Info("存档已删除");
        刷新存档显示();
        Enter("");
        SetPanel(shown: true, "存档已删除，主管信息对象已显示");
    }

    public void 刷新存档显示()
    {
        try
        {
            var profile = 存档是否存在() ? BinaryRecords.Load<主管数据>(存档路径) : null;
            (存档显示名称, 存档显示性别) = profile is null ? (NoProfile, NoProfile) : (profile.主管名称, profile.主管性别);
        }
        catch (Exception)
        {
            // A read that throws is turned into display text, which keeps an unreadable file apart
            // from a missing one, shown as 无存档.
            存档显示名称 = 存档显示性别 = "读取失败";
        }
    }

    public void 隐藏主管信息对象() => SetPanel(shown: false, "主管信息对象已隐藏");

    public void 检查并隐藏主管信息对象()
    {
        if (存档是否存在())
            SetPanel(shown: false, "检测到存档，主管信息对象已隐藏");
    }

    private void Load()
    {
        if (存档是否存在())
        {
            // Read in full before any field is set, so a read that throws leaves name, gender and
            // panel untouched.
            var profile = BinaryRecords.Load<主管数据>(存档路径);
            主管性别 = profile.主管性别;
            Enter(profile.主管名称);
            更新性别显示文本();
            Log.Info($"加载存档成功！名称: {主管名称}, 性别: {主管性别}");
            检查并隐藏主管信息对象();
        }
        else
        {
            Log.Info("没有找到存档文件，使用默认值");
            Enter("");
            SetPanel(shown: true, "没有存档，主管信息对象已显示");
        }

        刷新存档显示();
    }

    private void Enter(string? name)
    {
        主管名称输入框.OrNull()?.Text = name ?? "";
        // Assigned after the box, whose change handler may set the name too. This keeps the field
        // right without a box, and a null name stays null while the box gets empty text.
        主管名称 = name;
        更新确定按钮状态();
    }

    private void 更新性别显示文本() => 关联性别文本.Show($"当前性别：{主管性别}");

    private void 更新确定按钮状态()
    {
        if (!确定按钮.IsAlive())
            return;

        var named = !string.IsNullOrWhiteSpace(主管名称);
        确定按钮.Object.SetActive(named);
        Log.Info(named ? $"主管名称有效（{主管名称}），确定按钮已显示" : "主管名称为空，确定按钮已隐藏");
    }

    private void SetPanel(bool shown, string message)
    {
        if (!主管信息对象.IsAlive())
            return;

        主管信息对象.SetActive(shown);
        Log.Info(message);
    }

    /// <summary>The saved profile. Its class and field names are part of the file format.</summary>
    public sealed class 主管数据
    {
        public string? 主管名称;
        public string? 主管性别;
    }
}
