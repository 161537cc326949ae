/*
 * Names the tutorial's steps, and these names are saved data: DoneTutorial adds a step's ToString
 * to ListTutorialDone, and IsTutorialDone looks for the same text. Renaming a member therefore
 * makes a finished step count as unfinished for players who have it on record, while moving one
 * leaves that list valid.
 */
namespace Twinfire.Game.Account;

public sealed partial class TutorialDataController
{
    /// <summary>A step's name is what the player's record stores, and also the name of its hint.</summary>
    public enum TutorialID
    {
        /// <summary>
        /// Has to stay first: as the zero value it is what currentStep holds until a step is set.
        /// </summary>
        None,

        Tutorial_MoveCharacter,
        Tutorial_Attack,
        Tutorial_YourCharacter,
        Tutorial_MoveCharacterToTheLocation,
        Tutorial_AttackTarget,
        Tutorial_PickItem,
        Tutorial_UsingItem,
        Tutorial_ChangeDefaultWeapon,
        Tutorial_SecondWeaponAttackTarget,
        Tutorial_WeaponSelection,
        Tutorial_SelectWeapon,
        /// <summary>
        /// Recorded apart from Tutorial_SelectWeapon, although it begins with that name, because
        /// the list is searched for whole entries.
        /// </summary>
        Tutorial_SelectWeapon_OK,
        Tutorial_ChangedGunAttackTarget,
        Tutorial_Training,

        Tutorial_ShowGunManager,
        Tutorial_SelectGun,
        Tutorial_UpgradeGun,
        Tutorial_ShowGetGunFrags,
        Tutorial_GetGunFrags,
        Tutorial_BreakthroughGun,
        Tutorial_BackToGunManagerFromGetGunFrags,

        Tutorial_ShowSecondWeaponManager,
        Tutorial_SelectSecondWeapon,
        Tutorial_UpgradeSecondWeapon,
        Tutorial_ShowGetSecondWeaponFrags,
        Tutorial_GetSecondWeaponFrags,
        Tutorial_BreakthroughSecondWeapon,
        Tutorial_BackToSecondWeaponManagerFromGetSecondWeaponFrags,

        Tutorial_ShowCharacterManager,
        Tutorial_SelectCharacterSkin,
        Tutorial_UpgradeCharacterPoint,

        Tutorial_ShowMatchSettings,
        Tutorial_FindMatch,
        Tutorial_GoToMatch,
        Tutorial_BackToHomeMenu,

        Tutorial_ShowGemstonePanel,
        Tutorial_ShowGetGemstonePanel,
        Tutorial_GetGemstone,
        Tutorial_SelectGemstoneSlotToSet_Main,
        Tutorial_SelectGemstoneSlotToSet_ExtraAttack,
        Tutorial_SelectGemstoneSlotToSet_ExtraBase,
        Tutorial_SelectGemstoneToSet,
        Tutorial_BackToGemstoneManagerFromGetGemstone,
        Tutorial_BackToHomeMenuFromGemstonePanel,

        Tutorial_ShowZombieMatchSelection,
        Tutorial_SelectZombieLevel,
        Tutorial_FindTeamInZombieMatch,

        Tutorial_BackToMenuFromGameOverMatch,
    }
}
