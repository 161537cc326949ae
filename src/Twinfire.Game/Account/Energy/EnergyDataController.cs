using static Twinfire.Catalogs.EnergyCatalog;

namespace Twinfire.Game.Account;

/// <summary>
/// What a match costs to start. It recharges by the backend's clock, so time away from the game counts.
/// </summary>
public sealed partial class EnergyDataController()
    : DataService<EnergyDataController, EnergyCatalog.BaseData, EnergyDataController.DataOnServer>(
        KEYBASEDATAONSERVER, KEYDATAONSERVER)
{
    public const string KEYDATAONSERVER = "EnergyData";

    /// <summary>As the remaining time: the energy is full.</summary>
    public const int NotRecharging = -1;

    private bool IsFull => dataOnServer.CurrentEnegies >= baseData.MaxEnergies;

    /// <summary>Adds energy up to the maximum. A negative amount spends, and may leave less than none.</summary>
    public void UpdateEnergy(int amount, bool isSaveOnServer = true)
    {
        Add(amount);

        if (amount < 0 && Remaining == NotRecharging)
        {
            StartPeriod(ServerTime, isSaveOnServer);
        }
        else if (isSaveOnServer)
        {
            SaveDataOnServer();
        }
    }

    protected override DataOnServer NewRecord() =>
        new() { CurrentEnegies = baseData.MaxEnergies, TimeRemainingToTheNextRecharge = NotRecharging };

    private void Add(long amount) => dataOnServer.CurrentEnegies =
        int.CreateSaturating(Math.Min(dataOnServer.CurrentEnegies + amount, baseData.MaxEnergies));

    public sealed class DataOnServer
    {
        public int CurrentEnegies = 100;

        /// <summary>A <see cref="StoredTime"/>, or empty if no recharge has been due yet.</summary>
        public string DateTimeToTheNextRecharge = "";

        /// <summary>Seconds, or <see cref="NotRecharging"/>.</summary>
        public int TimeRemainingToTheNextRecharge = 100;
    }
}
