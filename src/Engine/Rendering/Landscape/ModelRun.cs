using Quorrel.Engine.Navigation;
using Quorrel.Engine.Rendering.Models;

namespace Quorrel.Engine.Rendering.Landscape;

/// <summary>A fence, a wall or a cliff: sections laid end to end along lines of local points, stretched a little to fit.</summary>
public sealed class ModelRun : SceneComponent
{
    /// <summary>Sections that run along x, centred on their origin. Each copy is one of these.</summary>
    public List<ModelAsset> Models = [];

    public List<List<Vector2>> Lines = [];

    /// <summary>The length of a section as modelled.</summary>
    public float Length = 2;

    /// <summary>The width of the obstacle along each line; 0 for none.</summary>
    public float Thickness;

    /// <summary>How many degrees a section may be turned out of line, either way.</summary>
    public float Turn;

    /// <summary>The least and the greatest scale of a section's height.</summary>
    public Vector2 Height = Vector2.One;

    protected override void OnCreated()
    {
        Runtime.Current.Stage.BeforeNextDraw(this, Lay);
        foreach (var line in Thickness > 0 ? Lines : [])
        {
            Block(line);
        }
    }

    private void Block(List<Vector2> line)
    {
        var holder = new SceneObject("Obstacle", Owner) { Active = false };
        var obstacle = holder.Add<NavigationObstacle>();
        obstacle.Points = [.. line];
        obstacle.Width = Thickness;
        holder.Active = true;
    }

    private void Lay()
    {
        var section = 0;
        foreach (var (from, to) in Lines.SelectMany(line => line.Zip(line.Skip(1))))
        {
            var span = to - from;
            var count = Math.Max(1, (int)float.Round(span.Length() / Length));
            for (var i = 0; i < count; i++)
            {
                var seed = Noise.Mix(section++, (int)from.X);
                var model = Models[(int)(Noise.Unit(seed, 0) * Models.Count)];
                var pose = StaticPiece.Add(Owner, model.At().WholeMesh, material: null, castsShadow: true).Transform;
                var middle = from + span * ((i + 0.5f) / count);
                pose.LocalPosition = middle.OnGround();
                pose.LocalRotation = Maths.Euler(0, float.RadiansToDegrees(float.Atan2(-span.Y, span.X)) + Turn * Noise.Signed(seed, 1), 0);
                pose.LocalScale = new Vector3(span.Length() / count / Length, float.Lerp(Height.X, Height.Y, Noise.Unit(seed, 2)), 1);
            }
        }
    }
}
