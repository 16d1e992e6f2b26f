using Raylib_cs;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Services;

namespace Shatterbots.Desktop.Rendering;

/// <summary>
/// Saves the game view of the frame being drawn as a PNG at a full path. Raylib's own screenshot drops the
/// folder of its path, so the frame is read back as an image and exported instead; call before EndDrawing,
/// while the back buffer still holds the frame.
/// </summary>
internal static class Screenshot
{
    /// <summary>Saves the view; with check, also fails when the view is one flat colour. Says why in problem.</summary>
    public static unsafe bool Save(string path, Letterbox view, bool check, out string problem)
    {
        var image = Raylib.LoadImageFromScreen();
        try
        {
            Raylib.ImageCrop(ref image, new Rectangle(view.X, view.Y, view.Width, view.Height));
            var folder = Path.GetDirectoryName(path);
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
            if (!Raylib.ExportImage(image, path) || !File.Exists(path))
            {
                problem = $"could not write {path}";
                return false;
            }
            if (check && !HasTwoColours(image))
            {
                problem = $"{path} shows a single colour: nothing was drawn";
                return false;
            }
            Log.Info(nameof(Screenshot), $"saved {path}");
            problem = "";
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = $"could not write {path}: {e.Message}";
            return false;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    private static unsafe bool HasTwoColours(Image image)
    {
        var colors = Raylib.LoadImageColors(image);
        try
        {
            int count = image.Width * image.Height;
            for (int i = 1; i < count; i++)
                if (!colors[i].Equals(colors[0])) return true;
            return false;
        }
        finally
        {
            Raylib.UnloadImageColors(colors);
        }
    }
}
