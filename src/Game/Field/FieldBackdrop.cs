/*
 * Draws one picture over the whole reference canvas in a tint chosen from the current stage.
 * Construct supplies picture and level and must precede enabling; OnEnable sets the tint at once,
 * so Draw only reads it.
 */
using Runetap.Engine.Graphics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Scenes;
using Runetap.Model.GameInfo;

namespace Runetap.Game.Field;

/// <summary>The painted field behind everything, tinted a little differently every five stages.</summary>
public sealed class FieldBackdrop : Component, IDrawable
{
    private static readonly Rgba[] StageTints =
    [
        Rgba.White, new(255, 214, 190), new(190, 226, 255), new(236, 200, 255), new(210, 255, 210), new(255, 190, 170),
    ];

    private Sprite? _picture;
    private GameLevel? _level;
    private Rgba _tint = Rgba.White;

    public void Construct(SpriteRegistry sprites, GameLevel level)
    {
        _picture = sprites.Get(Art.GameArt.Backdrop);
        _level = level;
    }

    public void Draw(IRenderer renderer)
    {
        renderer.DrawSprite(_picture!, new Rect(0, 0, ReferenceCanvas.Width, ReferenceCanvas.Height), _tint);
    }

    protected override void OnEnable()
    {
        _level!.MainLevel.ValueChanged += OnStage;
        OnStage(_level.MainLevel.Value);
    }

    protected override void OnDisable() => _level!.MainLevel.ValueChanged -= OnStage;

    /// <summary>
    /// Integer division groups the stages in fives and the remainder wraps the table: stages 1 to 5
    /// give index 0, 6 gives 1, 30 gives 5 and 31 gives 0 again. Stages below 1 count as 1.
    /// </summary>
    private void OnStage(int stage) => _tint = StageTints[(Math.Max(1, stage) - 1) / 5 % StageTints.Length];
}
