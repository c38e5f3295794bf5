using Brushville.Engine;

namespace Brushville.Game.Content.HouseSkins;

/// <summary>The colours of a façade's windows: the trim around them, the frame, the glass from bottom to top, the glazing bars and the sill.</summary>
sealed record WindowLook(Color casing, Color frame, Color glassLow, Color glassHigh, Color bars, Color sill);
