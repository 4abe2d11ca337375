/*
 * Adds two half-width rows side by side at one height: the analytics row gets its behaviour from
 * an AnalyticsButton on the row's own node, while the rate row is only drawn and named, with no
 * click handler attached here.
 */
using System.Numerics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Game.Analytics;
using Runetap.Game.UI.Common;

namespace Runetap.Game.UI.Settings;

/// <summary>The analytics switch and the "rate the game" row of the settings dialog (the rating window listens to it).</summary>
internal static class PrivacyRowsBuilder
{
    public const string AnalyticsRowName = "AnalyticsSetting";
    public const string RateRowName = "RateGame";

    public static void AddSettingsRows(Node body, ScreenResources resources)
    {
        var analytics = SettingsRows.Toggle(body, AnalyticsRowName, "settings.analytics", SettingsRows.Left, SettingsRows.PrivacyTop, resources);
        analytics.Button.Node.AddComponent(new AnalyticsButton { Button = analytics.Button, Current = analytics.Current });

        var (rate, _) = UiKit.Button(body, RateRowName, r => r.Place(Vector2.Zero, new Vector2(412f, SettingsRows.RowHeight), new Vector2(SettingsRows.Right, SettingsRows.PrivacyTop), Vector2.Zero),
            UiColors.Row, 30f, UiColors.RowEdge, shadow: false);
        // With no state text on the right, the title takes the row's whole width less 24 on each
        // side: 412 - 48 = 364.
        UiKit.Localized(UiKit.At(rate.Node, "Title", 24f, 0f, 364f, SettingsRows.RowHeight), "settings.rate", 38f, UiColors.Text, TextAlign.Left, resources.Bold);
    }
}
