namespace Twinfire.Content.Effects;

internal static class EffectTemplates
{
    public static void Register(AssetLibrary assets)
    {
        Once("Eff_BombExplosion", () => Blasts.Bomb);
        Once("Eff_RocketExplosion", () => Blasts.Rocket);
        Once("Eff_RockExplosion", () => Blasts.Rock);
        Once("Eff_SmashGroundExplosion", () => Blasts.Smash);
        Once("Eff_Knockout", () => Blasts.Knockout);
        Once("Eff_CharacterShowUp", () => Auras.Arrival);
        Once("Eff_Heal", () => Auras.Heal);
        Once("Eff_ItemShowUp", () => Celebrations.ItemAppears);
        Once("Eff_PickItem", () => Celebrations.CoinTaken);
        Once("Eff_Congratulation", () => Celebrations.Congratulation);
        Once("Eff_Bought", () => Celebrations.Bought);
        Once("Eff_UpgradeCharacter", () => Celebrations.Upgraded);
        Once("Eff_UpgradeExplosion", () => Celebrations.Breakthrough);

        // These are pooled, or last until whoever made them removes them.
        Kept("Eff_BloodExplosion_1", () => Blasts.Splash);
        Kept("Eff_BloodPuddle", () => Blasts.Puddle);
        Kept("Eff_PowerUpCharacter", () => Auras.PowerUp);
        Kept("Eff_UpgradeRecharge", () => Celebrations.Recharge);
        assets.AddTemplate("Eff_Shield", Auras.Shield);

        void Once(string name, Func<Emitter[]> recipe) =>
            assets.AddTemplate(name, () => new SceneObject().With(new Particles(recipe()) { RemovesItself = true }));

        void Kept(string name, Func<Emitter[]> recipe) =>
            assets.AddTemplate(name, () => new SceneObject().With(new Particles(recipe())));
    }
}
