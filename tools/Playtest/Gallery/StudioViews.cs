namespace Grimhold.Playtest.Gallery;

/// <summary>Pictures of one template or piece of a scene, as the game's camera would see it.</summary>
public static class StudioViews
{
    /// <summary>Each place is x, z and the camera's distance.</summary>
    public static void Take(Album album, string path, IEnumerable<Vector3> places)
    {
        using var studio = new Studio(album);
        try
        {
            Content.Require<Template>(path).Copy().Active = true;
        }
        catch (ContentException fault)
        {
            album.Report(fault);
            return;
        }

        studio.Wait(0.5f);
        foreach (var place in places)
        {
            studio.Look(new Vector3(place.X, 0, place.Y), place.Z);
            album.Add($"{path}@{place.X},{place.Y}", studio.Runtime);
        }
    }
}
