namespace Vantor.Game;

// Four settings in a file each. Once a file is written, it holds over the scene's value.
public sealed partial class 摄像机控制器
{
    private string 帧率限制存档路径 = "";
    private string 调试信息存档路径 = "";
    private string 灵敏度存档路径 = "";
    private string 矩形透明度存档路径 = "";

    protected override void OnPause(bool paused)
    {
        if (paused)
            保存存档();
    }

    protected override void OnQuit() => 保存存档();

    protected override void OnDestroy() => 保存存档();

    private static void Load<T>(string path, string what, Action<T> take) where T : class
    {
        if (DataFolder.Exists(path))
            Attempt.ToLoad(path, () => take(JsonRecords.Load<T>(path)), $"加载{what}存档失败: ");
    }

    /// <summary>A value that no setting can have is damage of its file, which then keeps the scene's value.</summary>
    private static T Sound<T>(T value, bool sound) => sound ? value : throw new InvalidDataException($"{value} 不是有效的设置");

    private void 加载存档()
    {
        帧率限制存档路径 = DataFolder.PathOf("帧率限制.json");
        调试信息存档路径 = DataFolder.PathOf("是否开启帧率调试.json");
        灵敏度存档路径 = DataFolder.PathOf("视角灵敏度.json");
        矩形透明度存档路径 = DataFolder.PathOf("手机矩形模式控制.json");

        Load<存档数据>(帧率限制存档路径, "帧率限制", saved => 帧率限制 = Sound(saved.帧率限制, saved.帧率限制 >= 0));
        Load<调试信息存档数据>(调试信息存档路径, "调试信息", saved => 显示调试信息 = saved.显示调试信息);
        Load<灵敏度存档数据>(灵敏度存档路径, "灵敏度", saved => 旋转灵敏度 = Sound(saved.旋转灵敏度, float.IsFinite(saved.旋转灵敏度)));
        Load<矩形透明度存档数据>(矩形透明度存档路径, "手机矩形模式控制", saved => 矩形透明度 = Sound(saved.矩形透明度, float.IsFinite(saved.矩形透明度)));
    }

    private void 保存存档()
    {
        // One that never started has not read the files, and must not replace them.
        if (帧率限制存档路径 is "")
            return;

        // Each on its own, so that one file that cannot be written does not keep the others from being saved.
        Save(帧率限制存档路径, new 存档数据(帧率限制));
        Save(调试信息存档路径, new 调试信息存档数据(显示调试信息));
        Save(灵敏度存档路径, new 灵敏度存档数据(旋转灵敏度));
        Save(矩形透明度存档路径, new 矩形透明度存档数据(矩形透明度));
    }

    private static void Save<T>(string path, T record) => Attempt.To(() => JsonRecords.Save(path, record), "保存失败：");

    private sealed record 存档数据(int 帧率限制 = 24);

    private sealed record 调试信息存档数据(bool 显示调试信息 = true);

    private sealed record 灵敏度存档数据(float 旋转灵敏度 = 5);

    private sealed record 矩形透明度存档数据(float 矩形透明度 = 0.2f);
}
