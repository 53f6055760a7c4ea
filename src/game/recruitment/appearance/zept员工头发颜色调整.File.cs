namespace Vantor.Game;

// Every instance that keeps the default file name shares one file: the last to save decides what all of them load.
public sealed partial class zept员工头发颜色调整
{
    /// <summary>The file's name without its extension.</summary>
    public string 保存文件名 = "hairColors";
    public bool 启动时自动加载 = true;

    /// <summary>Whether the file is written after every change, on destruction and on quit.</summary>
    public bool 颜色改变时自动保存 = true;

    private string 保存路径 = "";
    private bool 正在加载中;

    protected override void OnCreate()
    {
        保存路径 = DataFolder.PathOf(保存文件名 + ".dat");
        Log.Info($"保存路径: {保存路径}");
    }

    public bool 文件存在() => DataFolder.Exists(保存路径);

    /// <summary>Reads the file into the colours and flags, without applying them.</summary>
    public void 加载颜色数据()
    {
        if (!文件存在())
        {
            Log.Warning($"保存文件不存在: {保存路径}");
            return;
        }

        正在加载中 = true;
        Attempt.ToLoad(保存路径, ReadFile, "加载颜色数据失败: ");
        正在加载中 = false;
    }

    public void 保存颜色数据()
    {
        var saved = new 头发颜色保存数据 { 是否随机前发颜色 = 是否随机前发颜色, 是否随机后发颜色 = 是否随机后发颜色 };
        (saved.前发R, saved.前发G, saved.前发B, saved.前发A) = 前发对象颜色;
        (saved.后发R, saved.后发G, saved.后发B, saved.后发A) = 后发对象颜色;
        if (Attempt.To(() => BinaryRecords.Save(保存路径, saved), "保存颜色数据失败: "))
            Log.Info($"头发颜色数据已保存到: {保存路径}");
    }

    public void 删除保存文件()
    {
        if (文件存在() && Attempt.To(() => DataFolder.Delete(保存路径), "删除文件失败: "))
            Log.Info($"已删除保存文件: {保存路径}");
    }

    public void 手动保存() => 保存颜色数据();

    public void 手动加载()
    {
        加载颜色数据();
        ApplyColors();
    }

    private void ReadFile()
    {
        var saved = BinaryRecords.Load<头发颜色保存数据>(保存路径);
        前发对象颜色 = new(saved.前发R, saved.前发G, saved.前发B, saved.前发A);
        后发对象颜色 = new(saved.后发R, saved.后发G, saved.后发B, saved.后发A);
        (是否随机前发颜色, 是否随机后发颜色) = (saved.是否随机前发颜色, saved.是否随机后发颜色);
        Log.Info($"头发颜色数据已从 {保存路径} 加载成功");
        Log.Info($"前发颜色: R={saved.前发R}, G={saved.前发G}, B={saved.前发B}");
        Log.Info($"后发颜色: R={saved.后发R}, G={saved.后发G}, B={saved.后发B}");
    }

    private void AutoSave()
    {
        if (颜色改变时自动保存)
            保存颜色数据();
    }

    /// <summary>The file's one record. Its names and their order are the format.</summary>
    public sealed class 头发颜色保存数据
    {
        public float 前发R, 前发G, 前发B, 前发A = 1;
        public float 后发R, 后发G, 后发B, 后发A = 1;
        public bool 是否随机前发颜色;
        public bool 是否随机后发颜色;
    }
}
