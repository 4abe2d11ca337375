/*
 * Builds the audio part of the settings dialog: two on/off rows and two volume sliders, all placed
 * directly in the dialog's body. A separate stretched node carries the components that connect
 * these controls to the audio settings. AudioSettingsDisplay is created first because the switch
 * and text components both refer to it; the sliders have their own AudioVolumeDisplay.
 */
using System.Numerics;
using Runetap.Engine.Graphics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Game.UI.Common;
using ZuviLibrary.Audio;
using ZuviLibrary.UI;

namespace Runetap.Game.UI.Settings;

/// <summary>
/// The settings dialog's audio panel: the sound and music on/off rows (their words and colour follow the settings,
/// also when the M key changes them) and the two volume sliders.
/// </summary>
internal static class AudioSettingsRows
{
    /// <summary>
    /// Equals two half-width rows and their gap: SettingsRows.Right (432) + 412 = 844.
    /// </summary>
    private const float SliderWidth = 844f;
    private const float TrackLeft = 330f;
    private const float TrackWidth = 400f;

    public static void Build(Node body, ScreenResources resources)
    {
        // Holds components only; the rows are its siblings in the body, not its children.
        var panel = UiKit.Rect(body, "AudioSettings").Stretch();
        var (sound, soundText) = Row(body, "SoundSetting", "settings.sound", SettingsRows.Right, SettingsRows.ControlsTop, resources);
        var (music, musicText) = Row(body, "MusicSetting", "settings.music", SettingsRows.Left, SettingsRows.MusicTop, resources);

        var display = panel.Node.AddComponent(new AudioSettingsDisplay { SwitchSoundButton = sound, SwitchMusicButton = music });
        // A row's state is shown by two components: this one drives the Switch that colours the
        // label, and the text display below writes the word. Both must get the same label, or word
        // and colour part ways.
        panel.Node.AddComponent(new AudioSettingsSwitch
        {
            AudioSettingsDisplay = display,
            SwitchSound = Indicator(sound.Node, soundText),
            SwitchMusic = Indicator(music.Node, musicText),
        });
        panel.Node.AddComponent(new AudioSettingsTextDisplay { AudioSettingsDisplay = display, TmpStatusSound = soundText, TmpStatusMusic = musicText });

        var (soundSlider, soundValue) = VolumeSlider(body, "SoundVolume", "settings.sound_volume", SettingsRows.SoundVolumeTop, resources);
        var (musicSlider, musicValue) = VolumeSlider(body, "MusicVolume", "settings.music_volume", SettingsRows.MusicVolumeTop, resources);
        panel.Node.AddComponent(new AudioVolumeDisplay { SoundSlider = soundSlider, MusicSlider = musicSlider, SoundValue = soundValue, MusicValue = musicValue });
    }

    /// <summary>A half-width row like the dialog's other on/off rows; its state word is written by the panel.</summary>
    private static (Button Button, Text Current) Row(Node body, string name, string titleKey, float x, float top, ScreenResources resources)
    {
        var (button, _) = UiKit.Button(body, name, r => r.Place(Vector2.Zero, new Vector2(412f, SettingsRows.RowHeight), new Vector2(x, top), Vector2.Zero),
            UiColors.Row, 30f, UiColors.RowEdge, shadow: false);
        UiKit.Localized(UiKit.At(button.Node, "Title", 24f, 0f, 250f, SettingsRows.RowHeight), titleKey, 38f, UiColors.Text, TextAlign.Left, resources.Bold);
        // A plain label, unlike the localized one SettingsRows.Toggle makes, since
        // AudioSettingsTextDisplay supplies its text. It ends at 388, leaving 24 of the 412 free,
        // as on the left.
        var current = UiKit.Label(UiKit.At(button.Node, "Current", 270f, 0f, 118f, SettingsRows.RowHeight), 36f, UiColors.Gold, TextAlign.Right);
        return (button, current);
    }

    // On in gold, off in the muted colour.
    private static Switch Indicator(Node row, Text current)
    {
        var state = row.AddComponent<Switch>();
        // Turns the Switch state into the label's colour, so whoever sets the state need not know
        // the colours.
        row.AddComponent(new GraphicColorSwitcher { Switch = state, Graphic = current, ColorOn = UiColors.Gold, ColorOff = UiColors.TextMuted });
        return state;
    }

    /// <summary>A full-width row: title, a track with its fill and knob, the value; a press or drag anywhere on the row moves it.</summary>
    private static (Slider Slider, Text Value) VolumeSlider(Node body, string name, string titleKey, float top, ScreenResources resources)
    {
        var row = UiKit.Panel(body, name, r => r.Place(Vector2.Zero, new Vector2(SliderWidth, SettingsRows.SliderHeight), new Vector2(0f, top), Vector2.Zero),
            UiColors.Row, 30f, UiColors.RowEdge, shadow: false);
        UiKit.Localized(UiKit.At(row.Node, "Title", 24f, 0f, TrackLeft - 40f, SettingsRows.SliderHeight), titleKey, 34f, UiColors.Text, TextAlign.Left, resources.Bold);
        // Centred in the row's height: (90 - 18) / 2 = 36 above and below.
        var track = UiKit.At(row.Node, "Track", TrackLeft, (SettingsRows.SliderHeight - 18f) / 2f, TrackWidth, 18f);
        UiKit.Image(track, UiColors.Well, 9f);
        var fill = UiKit.Rect(track.Node, "Fill").Stretch();
        UiKit.Image(fill, UiColors.Gold, 9f);
        fill.AnchorMax = new Vector2(1f, 1f);
        // Anchored to the track's right end and centred on it, so fill and knob both start at full
        // volume. At that end the knob reaches 22 past the track, to 752.
        var knob = UiKit.Rect(track.Node, "Knob").Place(new Vector2(1f, 0.5f), new Vector2(44f, 44f), Vector2.Zero, new Vector2(0.5f, 0.5f));
        var knobImage = UiKit.Image(knob, Rgba.White, 22f);
        knobImage.OutlineWidth = 3f;
        knobImage.OutlineColor = UiColors.Gold;
        // Takes what the track leaves: it starts at 330 + 400 + 20 = 750 and is 844 - 330 - 400 -
        // 44 = 70 wide, ending 24 before the row's edge.
        var value = UiKit.Label(UiKit.At(row.Node, "Value", TrackLeft + TrackWidth + 20f, 0f, SliderWidth - TrackLeft - TrackWidth - 44f, SettingsRows.SliderHeight), 34f, UiColors.Gold, TextAlign.Right);
        var slider = row.Node.AddComponent(new Slider { Area = track, Fill = fill, Knob = knob });
        return (slider, value);
    }
}
