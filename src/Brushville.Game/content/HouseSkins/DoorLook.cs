using Brushville.Engine;

namespace Brushville.Game.Content.HouseSkins;

/// <summary>The colours of a façade's door: the trim around it, the leaf, its panels and the knob.</summary>
sealed record DoorLook(Color casing, Color leaf, Color panel, Color knob);
