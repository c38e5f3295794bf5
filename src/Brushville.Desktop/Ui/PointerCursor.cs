using Brushville.Engine.UI;
using Raylib_cs;

namespace Brushville.Desktop.Ui;

/// <summary>The system's hand cursor while the mouse rests on something pressable, the arrow elsewhere.</summary>
internal sealed class PointerCursor
{
    bool hand;

    public void Update()
    {
        bool want = EventSystem.pointerOverPressable;
        if (want == hand) return;
        hand = want;
        Raylib.SetMouseCursor(want ? MouseCursor.PointingHand : MouseCursor.Default);
    }
}
