/*
 * Assembles a first-person room from parts that need one another's results, so the order of Build
 * matters. The interior returns the charger, which the hint watches, and the character returns its
 * camera controller, whose object carries the flashlight and the hand. The bag is built before the
 * hotbar, which mirrors the bag's slot bar. Last, the camera controller is given the bag's window.
 */
namespace Vantor.Content;

/// <summary>A side scene in the first person: a dim storeroom, a flashlight with its charger, and a bag.</summary>
internal static class StoreroomScene
{
    /// <summary>
    /// Measured from the character's origin, which starts at y 1, so the view begins at 1.7.
    /// </summary>
    private const float EyeHeight = 0.7f;

    public static SceneDefinition Definition { get; } = new("storeroom", Build) { OwnDataFolder = "storeroom" };

    private static void Build()
    {
        var charger = StoreroomInterior.Build();
        var look = AddCharacter();
        var screen = Screens.Overlay();
        AddFlashlight(look.Object, screen);
        AddChargerHint(charger, screen);
        screen.Instructions("WASD 移动，空格跳跃，Alt 释放鼠标（在框内拖动转向）。站到发光的地板上按 F 充电");

        // Kept in a variable because it is tied to the bag further down: it shows the window, and
        // OpenerWhileClosed receives both.
        var open = screen.PrimaryButton("打开背包", "bag").At(Anchor.TopRight, Theme.Margin, Theme.Margin);
        var bag = BagPanel.Build(screen);
        Hotbar.Build(screen, bag.Bar, look.Object);
        open.Shows(bag.Root);
        screen.Add(new OpenerWhileClosed { Panel = bag.Root, Opener = open.Object });
        look.副UI对象 = bag.Root;
    }

    /// <summary>The character comes before its camera, which starts from the rotation that the character has loaded.</summary>
    private static 摄像机控制器 AddCharacter()
    {
        // Starts 1.9 in from the door at z -5.9 and well short of the charging zone, which begins
        // at z 3.2.
        var character = new SceneObject("角色") { Position = new(0, 1, -4) };
        character.AddTag(Tags.Player);
        // The hand's slot lies about 0.32 sideways from the eye, so a radius below that would
        // leave held models outside the body.
        character.Add(new CharacterBody { Radius = 0.4f, Height = 1.8f });
        character.Add(new 角色移动与视角控制 { 移动速度 = 4, 跳跃高度 = 1.2f });

        var eye = character.AddChild("主摄像机", Vector3.Up * EyeHeight);
        eye.Add(new Camera { IsOrthographic = false, Background = Theme.Ground, AmbientLight = Color.Lerp(Theme.Line, Theme.Muted, 0.4f) });
        character.Add(new FacesWithCamera { Camera = eye });
        return eye.Add(new 摄像机控制器 { 帧率限制 = 60, 旋转灵敏度 = 2, 矩形大小 = new(640, 400), 矩形颜色 = Theme.Accent, 矩形透明度 = 0.06f });
    }

    /// <summary>
    /// The lamp is a child of the eye, so the beam turns with the view. With a capacity of 100 and
    /// a drain of 4 per second, one full charge lasts 25 seconds.
    /// </summary>
    private static void AddFlashlight(SceneObject eye, SceneObject screen)
    {
        var lamp = eye.AddChild("手电筒", new(0.08f, -0.07f, 0));
        lamp.Add(new Light { Color = Color.Lerp(Color.White, Theme.Warn, 0.3f), Range = 24, SpotAngle = 44 });

        var gauge = screen.Panel("电量面板").AsRow(padding: new(Theme.Margin, 0)).At(Anchor.TopRight, Theme.Margin, 104, 320, 112);
        gauge.Icon("battery", Theme.Warn, 48);
        var texts = gauge.Column("读数", 4).Wide();
        lamp.Add(new zept手电筒电量
        {
            手电筒对象 = lamp,
            当前电池数量 = 3,
            手电筒电量容量 = 100,
            每秒消耗多少电量 = 4,
            电筒灯光亮度 = 1.3f,
            电量显示文本 = texts.RichLabel("", TextStyle.Strong),
            电池文本 = texts.RichLabel("", TextStyle.Small),
        });
    }

    /// <summary>
    /// The watcher sits on the screen and not on the hint, because the hint starts hidden and
    /// something still active has to bring it up.
    /// </summary>
    private static void AddChargerHint(BatteryCharger charger, SceneObject screen)
    {
        var hint = screen.Card("充电提示").AsRow(12, new(Theme.Margin, 12)).At(Anchor.Top, 0, Theme.Margin);
        hint.Icon("energy", Theme.Accent);
        hint.Label("按 F 为所有电池充电", TextStyle.Strong);
        screen.Add(new ShownInChargingZone { Charger = charger, Hint = hint.Hidden() });
    }
}
