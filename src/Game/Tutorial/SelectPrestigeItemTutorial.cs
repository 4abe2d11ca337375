/*
 * Leads the player from the opened abilities window to the prestige window. Begin prepares the
 * list and subscribes, the arrow appears once the abilities window has opened, and the step ends
 * as soon as the prestige window starts opening.
 */
using System.Numerics;
using Runetap.Engine.Ui;
using Runetap.Game.Abilities;
using ZuviLibrary.UI;

namespace Runetap.Game.Tutorial;

/// <summary>With the abilities held open and scrolled to the top, the arrow points at the prestige entry.</summary>
public sealed class SelectPrestigeItemTutorial : TutorialStep
{
    public required Arrow Arrow { get; init; }
    public ArrowData ArrowData { get; set; }
    public required AbilitiesWindow AbilitiesWindow { get; init; }
    public ScrollView? AbilitiesScroll { get; set; }
    public required Switch CloseButton { get; init; }

    public override void OnCompleted() => CloseButton.SetState(true);

    protected override void Begin()
    {
        AbilitiesWindow.SetActivityPrestigeItem(true);
        CloseButton.SetState(false);
        if (AbilitiesScroll is not null) AbilitiesScroll.ScrollOffset = Vector2.Zero;
        // The step before this one ends when the window starts opening, so Opened is still to come
        // and the arrow waits for it.
        AbilitiesWindow.WindowAnimation.Opened += OnAbilitiesOpened;
        AbilitiesWindow.PrestigeWindow.WindowAnimation.Opening += OnPrestigeOpening;
    }

    protected override void StopListening()
    {
        AbilitiesWindow.WindowAnimation.Opened -= OnAbilitiesOpened;
        AbilitiesWindow.PrestigeWindow.WindowAnimation.Opening -= OnPrestigeOpening;
    }

    /// <summary>
    /// The arrow becomes a child of the entry's details button, so the entry must be shown first,
    /// as Begin does.
    /// </summary>
    private void OnAbilitiesOpened() =>
        Arrow.SetActive(ArrowData, AbilitiesWindow.PrestigeItem.DetailsButton.Node).StartRight();

    private void OnPrestigeOpening()
    {
        Arrow.Stop();
        Finish(applyLastingEffect: true);
    }
}
