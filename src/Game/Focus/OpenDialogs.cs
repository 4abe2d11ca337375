using Runetap.Game.UI.MainScreen;
using ZuviLibrary.UI;

namespace Runetap.Game.Focus;

/// <summary>Whether a window other than the menu's own sheets is open: keys meant for the screen below would act behind it.</summary>
public static class OpenDialogs
{
    public static bool Any(WindowActivity windows, BottomMenu menu)
    {
        var open = windows.Windows;
        var sheets = menu.Sheets.WindowCollection;
        for (int i = 0; i < open.Count; i++)
        {
            var isSheet = false;
            for (int j = 0; j < sheets.Count && !isSheet; j++) isSheet = sheets[j].Window == open[i].Node;
            if (!isSheet) return true;
        }

        return false;
    }
}
