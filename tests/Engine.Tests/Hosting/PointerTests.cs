using System.Numerics;
using Runetap.Engine.Hosting;
using Runetap.Engine.Input;
using Runetap.Engine.Nodes;
using Runetap.Engine.Timing;

namespace Runetap.Engine.Tests.Hosting;

public sealed class PointerTests
{
    /// <summary>Stands in for the UI event system: runs first and takes presses in the top half of the canvas.</summary>
    private sealed class TopHalfUi : Component
    {
        private Pointer _pointer = null!;
        public override int UpdateOrder => -1000;
        public void Construct(Pointer pointer) => _pointer = pointer;

        protected internal override void Update(FrameTime time)
        {
            if (_pointer.Position.Y >= 960) return;
            _pointer.MarkOverUi();
            if (_pointer.WasPressed) _pointer.CapturePress();
        }
    }

    private sealed class FieldTaps : Component
    {
        private Pointer _pointer = null!;
        public List<string> Seen { get; } = [];
        public void Construct(Pointer pointer) => _pointer = pointer;

        protected internal override void Update(FrameTime time)
        {
            if (_pointer.WasPressedOnWorld) Seen.Add($"press {_pointer.WorldPosition.X:0.##},{_pointer.WorldPosition.Y:0.##}");
            if (_pointer.IsDownOnWorld && _pointer.DragDelta != Vector2.Zero) Seen.Add("drag");
        }
    }

    [Fact]
    public void The_world_never_sees_a_press_the_ui_took_even_when_it_is_dragged_onto_the_field()
    {
        // The field component is added first, so only its lower update order puts the UI ahead.
        var (host, scene) = TestScene.Open(s =>
        {
            s.Root.AddChild("Field").AddComponent<FieldTaps>();
            s.Root.AddChild("Ui").AddComponent<TopHalfUi>();
        });
        var field = scene.Root.Find("Field")!.GetComponent<FieldTaps>()!;
        var input = host.Input!;

        input.Press(new Vector2(540, 300));   // on the UI
        host.Step();
        input.MoveTo(new Vector2(540, 1500)); // dragged down over the field
        host.Step();
        input.Release();
        host.Step();
        Assert.Empty(field.Seen);

        input.Tap(new Vector2(540, 960 + 192)); // the field, 1 world unit below the centre
        host.Step(2);
        Assert.Equal(["press 0,-1"], field.Seen);
        host.Dispose();
    }

    [Fact]
    public void A_press_on_the_letterbox_bars_is_not_a_world_press()
    {
        var (host, scene) = TestScene.Open(s => s.Root.AddChild("Field").AddComponent<FieldTaps>());
        host.Input!.Tap(new Vector2(-20, 1200));
        host.Step(2);
        Assert.Empty(scene.Root.Find("Field")!.GetComponent<FieldTaps>()!.Seen);
        host.Dispose();
    }

    [Theory]
    [InlineData(540, 960, 0, 0, 0.5f)]      // the default window: the canvas fills it
    [InlineData(1000, 960, 230, 0, 0.5f)]   // wider: bars left and right
    [InlineData(540, 1200, 0, 120, 0.5f)]   // taller: bars above and below
    public void The_canvas_is_fitted_and_centred_and_window_points_map_back(float w, float h, float offsetX, float offsetY, float scale)
    {
        var box = Letterbox.Fit(w, h);
        Assert.Equal(new Vector2(offsetX, offsetY), box.Offset);
        Assert.Equal(scale, box.Scale, 4);
        Assert.Equal(new Vector2(540, 960), box.WindowToCanvas(new Vector2(w / 2, h / 2)));
        Assert.Equal(new Vector2(0, 0), box.WindowToCanvas(box.Offset));
    }
}
