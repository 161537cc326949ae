/*
 * Instantiates every template whose name starts with "Eff_", checks that each has particles after
 * two steps, and then that only the listed ones outlive a wait of two seconds.
 */
using Twinfire.Content;
using Twinfire.Engine.Animation;
using Twinfire.Engine.Graphics;

namespace Twinfire.Game.Tests;

public sealed class EffectTemplateTests
{
    [Fact]
    public void Every_effect_shows_something_and_only_the_pooled_and_the_lasting_stay()
    {
        using var game = new GameDriver();
        var effects = GameContent.Assets.Names<Template>()
            .Where(name => name.StartsWith("Eff_", StringComparison.Ordinal))
            .Select(name => game.World.Instantiate(Template.Named(name)))
            .ToList();

        // The shield has its clip started by hand before the particles are counted.
        game.World.Find("Eff_Shield")!.Require<Animator>().Play("ScaleShow");
        game.Step(2);
        Assert.All(effects, effect => Assert.NotEqual(0, effect.Require<Particles>().Count));

        game.Wait(2);
        // The comparison includes order, so the names must stand in the order in which the library
        // lists the templates.
        Assert.Equal(
            ["Eff_BloodExplosion_1", "Eff_BloodPuddle", "Eff_PowerUpCharacter", "Eff_Shield", "Eff_UpgradeRecharge"],
            effects.Where(effect => effect.IsAlive).Select(effect => effect.Name));
    }
}
