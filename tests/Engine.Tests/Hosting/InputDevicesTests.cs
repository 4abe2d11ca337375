/*
 * Checks the way from raw input to what a game reads. The mapping tests call RaylibInputMap
 * directly; the others queue input on a headless host, where Step must run before Keys, Pad, Back
 * or Devices show it.
 */
using System.Numerics;
using Raylib_cs;
using Runetap.Engine.Hosting;
using Runetap.Engine.Input;

namespace Runetap.Engine.Tests.Hosting;

public sealed class InputDevicesTests
{
    [Theory]
    [InlineData(KeyboardKey.Space, false, Key.Space)]
    [InlineData(KeyboardKey.Enter, false, Key.Enter)]
    [InlineData(KeyboardKey.KpEnter, false, Key.Enter)]
    [InlineData(KeyboardKey.Tab, false, Key.Tab)]
    [InlineData(KeyboardKey.Tab, true, Key.BackTab)]
    [InlineData(KeyboardKey.Up, false, Key.Up)]
    [InlineData(KeyboardKey.PageDown, false, Key.PageDown)]
    [InlineData(KeyboardKey.End, false, Key.End)]
    [InlineData(KeyboardKey.S, true, Key.S)]
    [InlineData(KeyboardKey.Three, false, Key.Digit3)]
    [InlineData(KeyboardKey.F11, false, Key.F11)]
    public void RaylibKeysMapToOneBitEach(KeyboardKey key, bool shift, Key expected)
    {
        // Shift matters for Tab, which becomes BackTab, but leaves S as it is; both Enter keys
        // share one bit.
        Assert.Equal(Keyboard.Bit(expected), RaylibInputMap.KeyBit((int)key, shift, out var back));
        Assert.False(back);
    }

    [Fact]
    public void EscapeIsTheBackKeyAndUnboundKeysGiveNothing()
    {
        // Escape has no key bit and is told only through the out flag, so a zero result alone does
        // not mean that the key is unbound.
        Assert.Equal(0UL, RaylibInputMap.KeyBit((int)KeyboardKey.Escape, false, out var back));
        Assert.True(back);
        Assert.Equal(0UL, RaylibInputMap.KeyBit((int)KeyboardKey.F5, false, out back));
        Assert.False(back);
        // The array is indexed by the PadButton value, so it needs one entry for each button, in
        // enum order.
        Assert.Equal(Enum.GetValues<PadButton>().Length, RaylibInputMap.PadButtons.Length);
        Assert.Equal(GamepadButton.RightFaceDown, RaylibInputMap.PadButtons[(int)PadButton.A]);
        Assert.Equal(GamepadButton.MiddleRight, RaylibInputMap.PadButtons[(int)PadButton.Start]);
    }

    [Fact]
    public void TheNewKeysKeepTheOldBitsWhereTheyWere()
    {
        Assert.Equal(32, (int)Key.F11);
        // A key's number is its bit position in a 64-bit mask, so the highest must stay below 64.
        Assert.True((int)Key.End < 64);
    }

    [Fact]
    public void APressIsSeenInOneFrameOnly()
    {
        using var host = GameHost.CreateHeadless();
        int frames = 0;
        // Queued once and never repeated, so only the first of the 60 steps may report it.
        host.Input!.PressKey(Key.Space);
        for (int i = 0; i < 60; i++)
        {
            host.Step();
            if (host.Keys.WasPressed(Key.Space)) frames++;
        }

        Assert.Equal(1, frames);
    }

    [Fact]
    public void TheLastDeviceUsedIsToldOnlyWhenItChanges()
    {
        using var host = GameHost.CreateHeadless();
        var changes = new List<InputDevice>();
        host.Devices.Changed += changes.Add;
        var input = host.Input!;
        input.PressKey(Key.Down);
        host.Step();
        input.PressKey(Key.Up);
        host.Step();
        input.ConnectPad();
        host.Step();                                         // plugging it in is no use of it
        Assert.True(host.Pad.ConnectionChanged);
        input.SetSticks(new Vector2(0.1f, 0f), Vector2.Zero); // inside the dead zone
        host.Step();
        input.PressPad(PadButton.B);
        host.Step();
        Assert.True(host.Back.WasPressed);                   // B is the back key
        input.MoveTo(new Vector2(3, 4));
        host.Step();
        input.PressBack();
        host.Step();
        // Down gives Keyboard and Up adds nothing, being the same device; connecting the pad and
        // the 0.1 stick tilt add nothing either. B gives Gamepad, the move Pointer, and PressBack
        // counts as Keyboard again.
        Assert.Equal([InputDevice.Keyboard, InputDevice.Gamepad, InputDevice.Pointer, InputDevice.Keyboard], changes);

        input.DisconnectPad();
        host.Step();
        // ConnectionChanged reports unplugging as well as plugging in, so IsConnected has to tell
        // which it was.
        Assert.True(host.Pad.ConnectionChanged);
        Assert.False(host.Pad.IsConnected);
    }
}
