using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace Vantor.Game;

public sealed partial class 员工管理脚本
{
    /// <summary>Real seconds for which a save may be held back. Every employee's armour check asks for three a second.</summary>
    private const float MergeWindow = 0.5f;

    /// <summary>Enables the timed save and the saves after a capture of hair colours.</summary>
    public bool 启用自动存档 = true;

    /// <summary>Game seconds between two timed saves.</summary>
    public float 自动存档间隔 = 30;
    public string 存档文件名 = "员工数据.dat";

    private float 存档计时器;
    private string? 存档路径;
    private float? _saveDueAt;
    private bool _rosterWasFilled;
    private 员工存档数据? _lastWritten;

    // Saves made in the middle of play are written behind it, and how each went comes back here, to be logged in the next frame:
    // the count saved once it is on the disk, or the failure.
    private readonly ConcurrentQueue<(int Saved, string? Failure)> _savesBehind = new();

    /// <summary>An empty roster is written only if it emptied in this scene: one that never loaded must not wipe the file.</summary>
    private bool IsWorthSaving => _rosterWasFilled || 拥有的员工列表.Count > 0;

    public void 保存员工存档()
    {
        CaptureLooks();
        Write();
    }

    public void 加载员工存档()
    {
        if (!检查存档是否存在())
            Log.Info("存档文件不存在，将使用默认数据");
        else if (Attempt.ToLoad(存档路径, () => Adopt(员工存档数据.Read(存档路径)), "加载失败："))
            Log.Info($"加载存档成功！员工数量：{拥有的员工列表.Count}，已恢复所有精灵解析器数据、部门分配信息和头发颜色数据");
    }

    public void 删除存档()
    {
        if (!检查存档是否存在())
            return;

        DataFolder.Delete(存档路径);
        Log.Info("存档已删除");
    }

    [MemberNotNullWhen(true, nameof(存档路径))]
    public bool 检查存档是否存在()
    {
        FlushSave();
        return 存档路径 is not null && DataFolder.Exists(存档路径);
    }

    /// <summary>The most employees that a file may bring: the hiring cap, which no file sets, else the manager's own.</summary>
    internal int 载入上限 => 招募脚本.IsAlive()
        ? 招募脚本.启用员工上限 ? 招募脚本.最高员工上限 : int.MaxValue
        : 启用员工上限 ? 最高员工上限 : int.MaxValue;

    /// <summary>Null before the start step.</summary>
    public string? 获取存档路径() => 存档路径;

    /// <summary>Makes a save that is being held back now.</summary>
    internal void FlushSave()
    {
        if (_saveDueAt is not null)
            自动保存存档();
    }

    private void SaveSoon()
    {
        if (存档路径 is not null)
            _saveDueAt ??= Time.RealNow + MergeWindow;
    }

    private void SaveWhenDue()
    {
        HearSavesBehind();
        if (启用自动存档 && (存档计时器 += Time.Delta) >= 自动存档间隔)
        {
            存档计时器 = 0;
            自动保存存档(behind: true);
        }

        if (Time.RealNow >= _saveDueAt)
            自动保存存档(behind: true);
    }

    private void 自动加载存档() => 加载员工存档();

    /// <param name="behind">Whether the frame goes on while the file is written; saves at the end of a scene are on the disk when made.</param>
    private void 自动保存存档(bool behind = false)
    {
        _saveDueAt = null;
        if (!IsWorthSaving)
            return;

        CaptureLooks();
        if (!FileIsCurrent())
            Write(behind);
    }

    private void CaptureLooks()
    {
        foreach (var employee in 拥有的员工列表)
        {
            // A new figure has its plain body until the first armour check, and walkers are dressed from what is saved here.
            employee.WearArmour();
            为单个员工保存所有精灵解析器数据(employee);
            employee.CaptureHairColors();
        }
    }

    private bool FileIsCurrent()
    {
        if (_lastWritten is not { 员工列表: var entries } file
            || (file.最高员工上限, file.启用员工上限, file.下一个员工ID) != (最高员工上限, 启用员工上限, 下一个员工ID)
            || entries.Count != 拥有的员工列表.Count)
            return false;

        for (var i = 0; i < entries.Count; i++)
        {
            if (!entries[i].Matches(拥有的员工列表[i]))
                return false;
        }

        // Waits for a save still on its way, which may have failed and left the older file standing.
        var exists = DataFolder.Exists(存档路径);
        HearSavesBehind();
        return exists && _lastWritten is not null;
    }

    private void HearSavesBehind()
    {
        while (_savesBehind.TryDequeue(out var save))
        {
            if (save.Failure is null)
            {
                LogSaved(save.Saved);
                continue;
            }

            Log.Error("保存失败：" + save.Failure);
            _lastWritten = null;
        }
    }

    private static void LogSaved(int count) =>
        Log.Info($"员工数据保存成功！员工数量：{count}，已保存所有精灵解析器数据、部门分配信息和头发颜色数据");

    private void Write(bool behind = false)
    {
        _saveDueAt = null;
        var file = new 员工存档数据
        {
            员工列表 = 拥有的员工列表.ConvertAll(员工信息序列化.From),
            最高员工上限 = 最高员工上限,
            启用员工上限 = 启用员工上限,
            下一个员工ID = 下一个员工ID,
        };
        if (!Attempt.To(() => Save(存档路径 ?? throw new InvalidOperationException("存档路径尚未设置"), file, behind), "保存失败："))
            return;

        if (behind)
        {
            Log.Info($"员工数据交给后台保存，员工数量：{file.员工列表.Count}");
        }
        else
        {
            // A save made on the spot waited for any still behind it, and tells of those first.
            HearSavesBehind();
            LogSaved(file.员工列表.Count);
        }

        _lastWritten = file;
    }

    private void Save(string path, 员工存档数据 file, bool behind)
    {
        if (behind)
            DataFolder.WriteBytesBehind(path, BinaryRecords.ToBytes(file), failure => _savesBehind.Enqueue((file.员工列表.Count, failure)));
        else
            BinaryRecords.Save(path, file);
    }

    /// <summary>The new records have no figures yet: recruitment makes those, and dresses them from the records.</summary>
    private void Adopt(员工存档数据 file)
    {
        _lastWritten = null;
        拥有的员工列表.Clear();
        拥有的员工列表.AddRange(file.员工列表.Select(static entry => entry.ToRecord()));
        _rosterWasFilled |= 拥有的员工列表.Count > 0;
        (最高员工上限, 启用员工上限, 下一个员工ID) = (file.最高员工上限, file.启用员工上限, Math.Max(1, file.下一个员工ID));

        // The counter passes every stored ID first, so that no unnumbered entry takes the number of a later one,
        // and the IDs of those who died in this scene, which the file no longer holds.
        拥有的员工列表.ForEach(CountPast);
        foreach (var dead in Scene.Find<员工人物管理脚本>()?.死亡员工列表 ?? [])
            CountPast(dead.员工ID);
        为所有员工设置ID();
        同步到招募脚本();
        恢复所有员工精灵解析器数据();
        恢复所有员工头发颜色数据();
    }
}
