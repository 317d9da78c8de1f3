using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Grimhold.Attack;
using Grimhold.Characters;
using Grimhold.EnemyZone;
using Grimhold.Playtest.Fights;

namespace Grimhold.Tests.EnemyZone;

public sealed class ZombieBodiesTests : FightTest
{
    private static readonly Vector3 Rise = Skirmish.Clearing + new Vector3(4, 0, 3);

    [Fact]
    public void A_body_that_rises_again_is_in_every_part_what_a_new_copy_would_be()
    {
        var (bodies, template) = Bodies();
        DisarmHero();
        var zombie = Breed(bodies, template, Rise);
        Game.Wait(1.5);

        // A life that leaves its marks: a fight with the hero, a flinch, a shown health bar, a death and a sinking.
        Game.WaitUntil(() => zombie.Animator.GetBool("InAttack"), seconds: 10);
        Fight.Hurt(zombie, 5);
        Game.Step(3);
        Assert.True(zombie.HpView is SceneComponent { IsLive: true });
        Fight.Hurt(zombie, 10_000);
        Game.WaitUntil(() => !zombie.Owner.ActiveInHierarchy, seconds: 10);
        Assert.False(zombie.IsDestroyed);

        // While it waits it lists nothing that it met, so it keeps no one alive.
        Assert.Empty(zombie.DetectEnemyTrigger!.OnStayInTrigger);

        var again = bodies.Take(template, Rise, Quaternion.Identity);
        var fresh = Bodies().Bodies.Take(template, Rise + new Vector3(0, 0, 6), Quaternion.Identity);
        again.PlaySpawn();
        fresh.PlaySpawn();
        Game.Step();

        Assert.Same(zombie, again);
        var differences = Differences(fresh.Owner, again.Owner);
        Assert.True(differences.Count == 0, string.Join(Environment.NewLine, differences));
    }

    [Fact]
    public void A_body_that_rises_again_is_a_new_target_for_the_hero_only_once_it_has_risen()
    {
        var (bodies, template) = Bodies();
        var first = Breed(bodies, template, Rise);
        Game.Wait(1);
        var marker = first.AimView!.Attacked;
        Fight.Hurt(first, 10_000);
        Game.WaitUntil(() => !first.Owner.ActiveInHierarchy, seconds: 10);

        var again = Breed(bodies, template, Rise + new Vector3(1, 0, 0));
        Game.Step(2);
        var aggro = Fight.Hero.DetectEnemyTrigger!;
        Assert.DoesNotContain(marker, aggro.OnStayInTrigger);
        Assert.False(again.AimView!.Attacked.IsTargetFor((FractionLayer)~0, (WeaponLayer)~0));

        List<CharacterConfig?> kills = [];
        Game.Resolve<DeathStatisticsService>().OnDeathCharacter += kills.Add;
        Game.Wait(0.5);
        Assert.Single(aggro.OnStayInTrigger, seen => seen == again.AimView.Attacked);
        Game.WaitUntil(() => !Fight.IsAlive(again), seconds: 20).Wait(1);
        Assert.Equal([again.CharacterConfig], kills);
    }

    private (ZombieBodies Bodies, SceneObject Template) Bodies() =>
        (new ZombieBodies(Game.Runtime.Containers.Of(Game.Host.Game.Location!)), Content.Require<Template>("Templates/Zombies/Walker").Root);

    /// <summary>A zombie that rises as a zone's does, standing at its one patrol point.</summary>
    private CharacterView Breed(ZombieBodies bodies, SceneObject template, Vector3 at)
    {
        var zombie = bodies.Take(template, at, Quaternion.Identity);
        zombie.PlaySpawn();
        Fight.World.Pool<CharacterCreateInZoneCommand>()
            .AddToNewEntity(new() { View = zombie, EntityZone = -1, SpawnTime = 0.5f, ListPoints = [new(zombie.Transform)] });
        return zombie;
    }

    /// <summary>
    /// Where two copies of a template differ: in an object's flags or local pose, or in a field of a component, below the engine's own
    /// record of which hooks have run, followed into what each holds. References into each copy compare by path, other objects that
    /// the two share are the same, a tween that has ended is as none, and so is an empty collection. Left out are what depends on
    /// where in the world a copy is or which copy it is (the placed shapes of its volumes and the physics world's marks on them, the
    /// seed that an emitter draws anew at each start, the bodies that it goes back to), a selector's memo of the animation set found
    /// for each weapon, and what the health bar sets up once, when it is first shown: its rectangle, its hold on its parts and the
    /// path kept for diagnostics.
    /// </summary>
    private static List<string> Differences(SceneObject one, SceneObject other)
    {
        var comparison = new Comparison(one, other);
        var (mine, theirs) = (one.Subtree().ToList(), other.Subtree().ToList());
        Assert.Equal(mine.Count, theirs.Count);
        for (var i = 0; i < mine.Count; i++)
        {
            var path = comparison.PathOf(mine[i], one);
            comparison.Compare(path, (mine[i].Active, mine[i].ActiveInHierarchy), (theirs[i].Active, theirs[i].ActiveInHierarchy));
            if (i > 0)
            {
                comparison.Compare(path + " pose", Pose(mine[i].Transform), Pose(theirs[i].Transform));
            }

            var (parts, otherParts) = (mine[i].Components.OrderBy(part => part.GetType().Name).ToList(), theirs[i].Components.OrderBy(part => part.GetType().Name).ToList());
            Assert.Equal(parts.ConvertAll(part => part.GetType()), otherParts.ConvertAll(part => part.GetType()));
            for (var j = 0; j < parts.Count; j++)
            {
                for (var type = parts[j].GetType(); type != typeof(SceneComponent); type = type.BaseType!)
                {
                    foreach (var field in type.GetFields(Declared).Where(field => !LeftOut.Contains(field.Name)))
                    {
                        comparison.Compare($"{path}:{type.Name}.{field.Name}", field.GetValue(parts[j]), field.GetValue(otherParts[j]));
                    }
                }
            }
        }

        return comparison.Found;
    }

    private static readonly HashSet<string> LeftOut = [
        "Shape", "<Spell>k__BackingField", "<Mark>k__BackingField", "_noise", "_bodies", "_dictionary",
        "_rect", "_elements", "<Parent>k__BackingField", "<HierarchyPath>k__BackingField",
    ];

    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static (Vector3, Quaternion, Vector3) Pose(Transform pose) => (pose.LocalPosition, pose.LocalRotation, pose.LocalScale);

    private sealed class Comparison(SceneObject one, SceneObject other)
    {
        private readonly HashSet<(object, object)> _seen = new(new PairByReference());

        public List<string> Found { get; } = [];

        public string PathOf(SceneObject item, SceneObject top) => item == top ? "." : item.Path[(top.Path.Length + 1)..];

        public void Compare(string where, object? mine, object? theirs, int depth = 0)
        {
            if (ReferenceEquals(mine, theirs) || (mine ?? theirs) is Tween && mine is not Tween { IsActive: true } && theirs is not Tween { IsActive: true })
            {
                return;
            }

            if ((mine ?? theirs) is IEnumerable and not string && IsEmpty(mine) && IsEmpty(theirs))
            {
                return;
            }

            if (mine is null || theirs is null || mine.GetType() != theirs.GetType())
            {
                Found.Add($"{where}: {mine ?? "null"} against {theirs ?? "null"}");
                return;
            }

            switch (mine)
            {
                case SceneObject or Transform or SceneComponent:
                    var (at, otherAt) = (Place(mine, one), Place(theirs, other));
                    if (at is null || at != otherAt)
                    {
                        Found.Add($"{where}: {at ?? mine} against {otherAt ?? theirs}");
                    }

                    return;
                case Delegate listeners:
                    Compare(where + " listeners", listeners.GetInvocationList().Length, ((Delegate)theirs).GetInvocationList().Length);
                    return;
                case string or Enum or IFormattable when mine.GetType().IsPrimitive || mine is string or Enum || mine.GetType().Namespace == "System.Numerics":
                    if (!mine.Equals(theirs))
                    {
                        Found.Add($"{where}: {mine} against {theirs}");
                    }

                    return;
            }

            if (depth > 6 || (!mine.GetType().IsValueType && !_seen.Add((mine, theirs))))
            {
                return;
            }

            if (mine is IEnumerable items)
            {
                var (list, otherList) = (items.Cast<object?>().ToList(), ((IEnumerable)theirs).Cast<object?>().ToList());
                Compare(where + " count", list.Count, otherList.Count);
                for (var i = 0; i < Math.Min(list.Count, otherList.Count); i++)
                {
                    Compare($"{where}[{i}]", list[i], otherList[i], depth + 1);
                }

                return;
            }

            for (var type = mine.GetType(); type is not null && type != typeof(object); type = type.BaseType)
            {
                foreach (var field in type.GetFields(Declared))
                {
                    Compare($"{where}.{field.Name}", field.GetValue(mine), field.GetValue(theirs), depth + 1);
                }
            }
        }

        private static bool IsEmpty(object? items) => items is null || (items is IEnumerable all && !all.Cast<object?>().Any());

        private string? Place(object part, SceneObject top)
        {
            var (item, suffix) = part switch
            {
                Transform pose => (pose.Owner, "/pose"),
                SceneComponent component => (component.Owner, $":{component.GetType().Name}{(component.IsDestroyed ? " destroyed" : "")}"),
                _ => ((SceneObject)part, ""),
            };
            return top.Subtree().Contains(item) ? PathOf(item, top) + suffix : null;
        }
    }

    private sealed class PairByReference : IEqualityComparer<(object, object)>
    {
        public bool Equals((object, object) x, (object, object) y) => ReferenceEquals(x.Item1, y.Item1) && ReferenceEquals(x.Item2, y.Item2);

        public int GetHashCode((object, object) obj) => HashCode.Combine(RuntimeHelpers.GetHashCode(obj.Item1), RuntimeHelpers.GetHashCode(obj.Item2));
    }
}
