namespace Brushville.Game.Content.Sounds;

/// <summary>The musical pitches the sounds use, in hertz, named the usual way (A4 = 440 Hz); "s" marks a sharp.</summary>
internal static class Notes
{
    public static float Midi(int note) => 440f * MathF.Pow(2f, (note - 69) / 12f);

    public static readonly float G4 = Midi(67), A4 = Midi(69);
    public static readonly float C5 = Midi(72), D5 = Midi(74), E5 = Midi(76), F5 = Midi(77), Fs5 = Midi(78), G5 = Midi(79), A5 = Midi(81), B5 = Midi(83);
    public static readonly float C6 = Midi(84), D6 = Midi(86), E6 = Midi(88), G6 = Midi(91), A6 = Midi(93), B6 = Midi(95);
    public static readonly float C7 = Midi(96);
}
