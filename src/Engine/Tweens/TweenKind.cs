/*
 * Decides how Tween advances and ends; an Interval only takes up time.
 */
namespace Runetap.Engine.Tweens;

internal enum TweenKind
{
    Value,
    Callback,
    Interval,
    Sequence,
}
