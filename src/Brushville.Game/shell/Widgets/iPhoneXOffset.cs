using System.Numerics;
using Brushville.Engine;

namespace Brushville.Game.Shell.Widgets;

/// <summary>Lowers an element once on notched iPhones so that it clears the notch.</summary>
public sealed class iPhoneXOffset : Component
{
    public Vector3 initial_position;
    public float pos_y_offset;

    public override void OnEnable()
    {
        if (PlatformIOS.isIphoneX())
        {
            var p = transform.localPosition;
            transform.localPosition = new Vector3(p.X, p.Y - pos_y_offset, p.Z);
            initial_position = transform.localPosition;
            pos_y_offset = 0;
        }
        else initial_position = transform.localPosition;
    }
}
