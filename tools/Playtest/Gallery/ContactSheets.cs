/*
 * Renders shipped models, templates and rooms one at a time in a Studio and pastes the small
 * pictures into captioned sheets. Take groups the wanted asset paths by folder, Cells turns each
 * path into pictures, and Paste lays up to 24 of them on a sheet that goes to the album. Subjects
 * builds what is to be shown and Frame aims the camera at it. One studio serves the whole run, so
 * each subject has to be destroyed before the next is made.
 */
using Grimhold.Hosting;
using Quorrel.Engine.Rendering;
using Quorrel.Engine.Rendering.Models;
using SkiaSharp;

namespace Grimhold.Playtest.Gallery;

/// <summary>Sheets of small pictures, a folder to a sheet: every level of every model, the bodies and the effects.</summary>
public static class ContactSheets
{
    private const int Columns = 6;
    private const int CellsOnSheet = 24;
    private const int CellSide = 320;

    private static readonly string[] Folders = ["Models/", "Templates/Bodies/", "Templates/Effects/", "Rooms/"];

    public static void Take(Album album)
    {
        using var studio = new Studio(album);
        studio.AddFloor();
        // A window smaller than a cell in either direction limits the picture, which then fills
        // only part of its cell.
        studio.Runtime.Display.Size = Vector2.Min(new Vector2(CellSide), album.Window.Size);

        // The filter is asked about each asset's path and not the sheet's name, so a sheet may
        // hold only some of its folder.
        var paths = ShippedContent.Library.AssetPaths.Where(path => Folders.Any(path.StartsWith) && album.Wants(path));
        foreach (var folder in paths.GroupBy(path => path[..path.LastIndexOf('/')]))
        {
            var cells = folder.SelectMany(path => Cells(album, studio, path));
            // A folder with 30 cells gives two sheets, "-1" with 24 and "-2" with the other 6.
            foreach (var (index, sheet) in cells.Chunk(CellsOnSheet).Index())
            {
                using var picture = Paste(sheet);
                album.Add($"{folder.Key}-{index + 1}", picture);
            }
        }
    }

    /// <summary>
    /// Content that fails to load is reported and does not stop the run. The list is made outside
    /// the try, so levels pictured before the fault still reach the sheet.
    /// </summary>
    private static List<(string, SKBitmap)> Cells(Album album, Studio studio, string path)
    {
        var cells = new List<(string, SKBitmap)>();
        try
        {
            foreach (var (caption, subject) in Subjects(path))
            {
                studio.Wait(0.2f);
                Frame(studio, subject);
                var picture = album.Window.Capture(studio.Runtime);
                cells.Add((caption, picture));
                // Subjects is lazy and builds the next subject only when the loop asks for it, so
                // destroying this one here keeps two from standing in the same picture.
                subject.DestroyNow();
            }
        }
        catch (ContentException fault)
        {
            album.Report(fault);
        }

        return cells;
    }

    /// <summary>
    /// A template gives one subject, a model one for each level from 0 to its highest, and any
    /// other asset none.
    /// </summary>
    private static IEnumerable<(string Caption, SceneObject Subject)> Subjects(string path)
    {
        var asset = Content.Load<Asset>(path);
        if (asset is Template template)
        {
            yield return (template.AssetName, template.Copy());
        }

        if (asset is not ModelAsset model)
        {
            yield break;
        }

        for (var level = 0; level <= model.HighestLevel; level++)
        {
            var mesh = model.At(level).WholeMesh;
            var subject = new SceneObject(model.AssetName);
            subject.Add(new MeshView { Mesh = mesh });
            // The number in brackets is the mesh's face count. The level is left out when the
            // model has only level 0.
            yield return ($"{model.AssetName}{(model.HighestLevel > 0 ? $" {level}" : "")} ({mesh.Faces.Length})", subject);
        }
    }

    private static void Frame(Studio studio, SceneObject subject)
    {
        studio.Runtime.Stage.GatherChunks();
        var bounds = subject.GetAllInChildren<MeshView>()
            .Where(view => view.Mesh is not null)
            .Select(view => view.Mesh!.Bounds.Transformed(view.Transform.WorldMatrix))
            .DefaultIfEmpty(new Bounds(Maths.Up, new Vector3(1.5f)))
            .Aggregate((a, b) => a.Including(b));
        // The distance grows with the subject but stops at 2.2 from below: an extent length of 1
        // gives 3.8, while 0.5 would give 1.9 and is raised to 2.2.
        studio.Look(bounds.Center, float.Max(bounds.Extents.Length() * 3.8f, 2.2f), tilt: 40, heading: 200);
    }

    /// <summary>
    /// Takes over the pictures and disposes each once it is drawn. The caller owns the returned
    /// sheet.
    /// </summary>
    private static SKBitmap Paste((string Caption, SKBitmap Picture)[] cells)
    {
        // The row count is rounded up: 8 cells give (8 + 5) / 6 = 2 rows, so the sheet is 1920 by
        // 640. Fewer than 6 cells make it narrower.
        var sheet = new SKBitmap(Math.Min(cells.Length, Columns) * CellSide, (cells.Length + Columns - 1) / Columns * CellSide);
        using var canvas = new SKCanvas(sheet);
        using var data = SKData.CreateCopy(Content.LoadAll<Quorrel.Engine.Ui.Typeface>("Fonts")[0].Bytes);
        using var typeface = SKTypeface.FromData(data);
        using var font = new SKFont(typeface, 18);
        using var ink = new SKPaint { Color = SKColors.Black, IsAntialias = true };
        canvas.Clear(SKColors.White);
        foreach (var (index, (caption, picture)) in cells.Index())
        {
            // Cells fill row by row: index 7 is column 1 of row 1, at 320, 320.
            var (x, y) = (index % Columns * CellSide, index / Columns * CellSide);
            using var image = SKImage.FromBitmap(picture);
            canvas.DrawImage(image, x, y, SKSamplingOptions.Default);
            canvas.DrawText(caption, x + 8, y + CellSide - 8, SKTextAlign.Left, font, ink);
            picture.Dispose();
        }

        return sheet;
    }
}
