/*
 * Checks the shipped character bodies on their own, without a game around them. Body copies a
 * template into the runtime, triggers start its animations, and Wait advances the runtime in steps
 * of 0.02 seconds before poses, flashes and weapon views are read. The runtime must exist before a
 * body is copied and is disposed of after each test.
 */
using Grimhold.Attack;
using Grimhold.Hosting;
using Quorrel.Engine.Animation;
using Quorrel.Engine.Rendering.Models;

namespace Grimhold.Tests.Bodies;

public sealed class BodyTests : IDisposable
{
    private readonly Runtime _runtime = new(new RuntimeOptions { Content = ShippedContent.Library });

    public void Dispose() => _runtime.Dispose();

    [Fact]
    public void The_hero_strikes_with_every_weapon_for_just_as_long_as_the_weapon_says()
    {
        var hero = Body("Hero");
        var moves = hero.Owner.Get<CharacterAnimationWeaponView>()!;

        Assert.All(Enum.GetValues<Weapon>().Except([Weapon.None]), weapon =>
        {
            hero.Owner.Get<CharacterAnimatorSelectorView>()!.Select(weapon);
            // The attack is set to 0.4 seconds, so it must still run at 0.36 and be over at 0.46.
            moves.SetTimeAttackAnimation(0.4f);
            moves.SetAttackTrigger();

            Wait(0.36f);
            Assert.Equal($"{weapon}", hero.Owner.GetAllInChildren<WeaponView>().Single(view => view.IsLive).Owner.Name);
            Assert.True(hero.IsIn("Attack"));
            Wait(0.1f);
            Assert.False(hero.IsIn("Attack"));
        });
    }

    [Theory]
    [InlineData("Walker")]
    [InlineData("Skeleton")]
    [InlineData("Boss")]
    public void A_zombie_claws_out_of_the_ground_before_it_wakes_blinks_when_hit_and_stays_down(string kind)
    {
        var zombie = Body(kind);
        var model = zombie.Owner.Get<Model>()!;
        // Taken before any animation plays, as the measure for both the risen and the fallen body.
        var standing = HeadHeight();

        zombie.Play("Spawn");
        Assert.True(HeadHeight() < -1);
        Wait(4);
        Assert.Equal(standing, HeadHeight(), tolerance: 0.2f);

        zombie.SetTrigger("Hit");
        // Both triggers are set at once: the flash must show even when the hit is the one that
        // kills.
        zombie.SetTrigger("Dead");
        Wait(0.04f);
        Assert.All(model.Views, view => Assert.True(view.Flash > 0.3f));
        Wait(3);
        Assert.All(model.Views, view => Assert.Equal(0, view.Flash));
        Assert.True(HeadHeight() < standing / 2);

        float HeadHeight()
        {
            // The head's position is only as fresh as the last pose, so the pose is brought up to
            // date before reading.
            zombie.Pose();
            return model.Part("Head")!.Transform.Position.Y;
        }
    }

    private static Animator Body(string name) => Content.Require<Animator>($"Templates/Bodies/{name}").Copy();

    private void Wait(float seconds)
    {
        // Rounding keeps float error from adding or losing a step: 0.36 seconds make 18 steps.
        for (var i = 0; i < float.Round(seconds / 0.02f); i++)
        {
            _runtime.Step(0.02f);
        }
    }
}
