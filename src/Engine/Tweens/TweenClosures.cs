/*
 * Bundles a getter and setter into the single target object that TweenRunner's static accessors
 * receive.
 */
using System.Numerics;

namespace Runetap.Engine.Tweens;

internal sealed record FloatClosure(Func<float> Get, Action<float> Set);

internal sealed record VectorClosure(Func<Vector2> Get, Action<Vector2> Set);
