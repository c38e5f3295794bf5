namespace Brushville.IconForge;

/// <summary>Draws the game's icon and writes its files: <c>--out FOLDER</c> (the game keeps them in assets/Icon).</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args is not ["--out", var folder])
        {
            Console.Error.WriteLine("usage: Brushville.IconForge --out FOLDER");
            return 2;
        }
        foreach (var name in IconSet.Write(folder)) Console.Out.WriteLine(Path.Combine(folder, name));
        return 0;
    }
}
