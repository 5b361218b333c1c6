/*
 * Assembles the boot screen on a single canvas, from the background and moving sky up to the title
 * and the loading caption. Movement comes from the Spin, Pulse and Drift components attached here
 * and in BootSky, while a Loading component on the canvas receives the caption label.
 */
using Harven.Game.Scenes.Ui;
using Harven.Game.Shell;
using Harven.Runtime;
using Harven.Runtime.Assets;

namespace Harven.Game.Scenes.Boot;

/// <summary>Scene 0: the title over a drifting starry sky, the loading caption and the audio player.</summary>
public static class BootScene
{
    private static readonly Color32 Gold = new(255, 214, 90);

    public static void Build(World world)
    {
        var ui = new UiBuilder(world);
        var canvas = ui.Canvas("Canvas");
        ui.Image(canvas, "Background", "bg/boot", 640f, 360f, UiBuilder.Width, UiBuilder.Height);
        BootSky.Add(ui, canvas);

        ui.Image(canvas, "Rays", "ui/rays", 640f, 250f, 640f, 640f).GameObject.AddComponent(new Spin { Speed = 9f });
        // Logo and title get the same pulse speed, 2.2, and differ in amount; change both speeds
        // together to keep them in step.
        ui.Image(canvas, "Logo", "ui/logo", 640f, 240f, 288f, 256f).GameObject.AddComponent(new Pulse { Amount = 0.04f, Speed = 2.2f });
        ui.Label(canvas, "Title", "HARVEN ARENA", 640f, 430f, 1000f, 110f, 92f, Gold, outline: 7f)
            .GameObject.AddComponent(new Pulse { Amount = 0.03f, Speed = 2.2f });
        ui.Label(canvas, "Subtitle", "Heroes of the endless arena", 640f, 500f, 800f, 40f, 30f, new(200, 220, 255));

        var caption = ui.Label(canvas, "LoadText", "LOADING", 640f, 620f, 480f, 56f, 40f);
        canvas.AddComponent(new Loading { LoadText = caption });
        SavingNoticePanel.Add(ui);
        AudioPlayer.Add(world);
    }
}
