/*
 * Checks that LoadingWindow switches to the scene id it is given, with two ids so that a fixed
 * target would fail. The window is built in the UiScene's own scene, number 0, with an instant
 * animation and a progress display. Two empty scenes are registered beside it, and the host is
 * stepped until the current index leaves 0.
 */
using Runetap.Engine.Graphics;
using Runetap.Engine.Scenes;
using Runetap.Engine.Ui;
using Runetap.Model.Data;
using Runetap.Model.GameInfo;
using ZuviLibrary.UI;

namespace ZuviLibrary.Tests.UI;

public sealed class LoadingWindowTests
{
    private sealed class Empty : Scene
    {
        protected override void Build() { }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_window_loads_the_scene_it_is_asked_for(int sceneId)
    {
        var tutorial = new StateTutorial(new StateTutorialSavedData()) { IsTutorialCompleted = true };
        LoadingWindow loading = null!;
        using var ui = new UiScene(s =>
        {
            var activity = s.Root.AddChild("Windows").AddComponent<WindowActivity>();
            s.Root.Scene!.Services.RegisterInstance(activity);
            var node = UiScene.AddRect(s.CanvasNode, "Loading", new Rect(0, 0, 1080, 1920)).Node;
            node.AddComponent<InstantWindowAnimation>();
            var bar = node.AddComponent(new ImageFillProgressBar { Fill = node.AddComponent<Image>() });
            var display = node.AddComponent(new LoadingDisplay { Bar = bar, Text = node.AddComponent<Text>() });
            loading = node.AddComponent(new LoadingWindow { Display = display });
        }, services => services.RegisterInstance(tutorial));
        ui.Host.Scenes.Register(1, () => new Empty());
        ui.Host.Scenes.Register(2, () => new Empty());

        loading.LoadScene(sceneId);
        // The sleep lets real time pass between frames as well as game time. The limit of 600
        // frames turns a load that never finishes into a failed assert instead of an endless loop.
        for (int frame = 0; frame < 600 && ui.Host.Scenes.CurrentIndex == 0; frame++)
        {
            ui.Host.Step();
            Thread.Sleep(1);
        }

        Assert.Equal(sceneId, ui.Host.Scenes.CurrentIndex);
    }
}
