using StbImageSharp;

namespace Brushville.Engine;

/// <summary>
/// Pictures read from files (PNG or JPEG) into textures. A file that is missing, larger than <see cref="MaxBytes"/>,
/// wider or taller than <see cref="MaxSide"/> pixels, or not a picture gives null and one log line.
/// </summary>
public static class ImageFile
{
    public const int MaxBytes = 2 * 1024 * 1024;
    public const int MaxSide = 1024;

    /// <summary>The picture in <paramref name="path"/>, or null.</summary>
    public static Texture2D? Load(string path)
    {
        try
        {
            var info = new FileInfo(path);
            if (!info.Exists)
            {
                Log.Warning($"Picture {path} not found.");
                return null;
            }
            if (info.Length > MaxBytes)
            {
                Log.Warning($"Picture {path} is larger than {MaxBytes / (1024 * 1024)} MB; not shown.");
                return null;
            }
            return Decode(File.ReadAllBytes(path), path);
        }
        catch (IOException e)
        {
            Log.Warning($"Picture {path} could not be read: {e.Message}");
            return null;
        }
        catch (UnauthorizedAccessException e)
        {
            Log.Warning($"Picture {path} could not be read: {e.Message}");
            return null;
        }
    }

    /// <summary>The picture held in <paramref name="bytes"/> (named <paramref name="name"/> in the log), or null.</summary>
    public static Texture2D? Decode(byte[] bytes, string name)
    {
        var header = ImageInfo.FromStream(new MemoryStream(bytes, writable: false));
        if (header is not { } size)
        {
            Log.Warning($"Picture {name} is not a PNG or JPEG picture; not shown.");
            return null;
        }
        if (size.Width <= 0 || size.Height <= 0 || size.Width > MaxSide || size.Height > MaxSide)
        {
            Log.Warning($"Picture {name} is {size.Width} × {size.Height} pixels, more than {MaxSide} on a side; not shown.");
            return null;
        }
        ImageResult image;
        try
        {
            image = ImageResult.FromMemory(bytes, ColorComponents.RedGreenBlueAlpha);
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException or IndexOutOfRangeException)
        {
            Log.Warning($"Picture {name} could not be decoded: {e.Message}");
            return null;
        }
        var texture = new Texture2D(image.Width, image.Height, Path.GetFileName(name)) { wrapMode = Texture2D.Wrap.Clamp };
        int row = image.Width * 4;
        for (int y = 0; y < image.Height; y++)
            Array.Copy(image.Data, (image.Height - 1 - y) * row, texture.pixels, y * row, row);
        texture.Apply();
        return texture;
    }
}
