namespace Runetap.Engine.Input;

/// <summary>The gamepad's buttons the game reads, named by place (A is the bottom face button). Values are bit positions.</summary>
public enum PadButton
{
    DpadUp, DpadDown, DpadLeft, DpadRight,
    A, B, X, Y,
    LeftShoulder, RightShoulder,
    Start, Select,
}
