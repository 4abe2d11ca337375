/*
 * Selects the accessor pair and the Vector4 components a tween uses.
 */
namespace Runetap.Engine.Tweens;

internal enum TweenValueKind
{
    Float,
    Vector,
    Color,
}
