namespace Vantor.Game;

/// <summary>
/// Opens a scene at the resolution that the player chose on the title screen. That choice is kept in the game's own data folder,
/// also for a scene that keeps its saves apart; a scene that offers the choice itself is left to do so.
/// </summary>
public sealed class 选定分辨率 : Component
{
    public string 存档名称 = "分辨率存档.dat";

    protected override void OnCreate()
    {
        var path = Path.Combine(Runtime.Current.Options.DataFolder, 存档名称);
        if (Scene.Find<分辨率设置>(includeInactive: true) is not null || !DataFolder.Exists(path))
            return;

        try
        {
            if (BinaryRecords.Load<分辨率存档数据>(path).保存的分辨率.Split('x') is [var width, var height]
                && int.TryParse(width, out var x) && int.TryParse(height, out var y)
                && x > 0 && y > 0 && x <= Screen.LargestSize.X && y <= Screen.LargestSize.Y)
                Screen.SetResolution(x, y, Screen.IsFullScreen);
        }
        catch (Exception failure)
        {
            // The title screen sets a damaged file aside and says so; until then the scene keeps the window's size.
            Log.Warning($"{存档名称} 无法读取，保持当前分辨率: {failure.Message}");
        }
    }
}
