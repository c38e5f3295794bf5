using System.Runtime.InteropServices;
using Brushville.Engine;
using Raylib_cs;

namespace Brushville.Desktop;

/// <summary>The window's system clipboard through raylib. Reading stops after the length asked for, however long the text.</summary>
public sealed class RaylibClipboard : IClipboard
{
    public unsafe string? GetText(int maxLength)
    {
        sbyte* text = Raylib.GetClipboardText();
        if (text == null) return null;
        int length = 0;
        while (length < maxLength * 4 && text[length] != 0) length++;
        var value = Marshal.PtrToStringUTF8((nint)text, length);
        return value.Length > maxLength ? value[..maxLength] : value;
    }

    public void SetText(string text) => Raylib.SetClipboardText(text);
}
