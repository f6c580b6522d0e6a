using Data;
using Data.Users;
using Game.UI;
using GlossAvenue.Engine.Scenes;
using Tallowen.Helpers.Events;
using static Data.Users.WalletInfo;

namespace Game;

/// <summary>The world's table of multipliers: talents, running boosts and the city feed it; incomes, speeds and prices read it.</summary>
public partial class BonusManager
{
    // MoneyBoxSize is seconds of income and X2BoostMaxTime is seconds; the rest are factors or counts.
    private static readonly Dictionary<ParamTypes, double> defaultParams = new()
    {
        [ParamTypes.MoneyBoxSize] = 7200,
        [ParamTypes.CustomersArrivePair] = 0,
        [ParamTypes.X2BoostMaxTime] = 21600,
    };

    // Every per-building multiplier starts at 1; the map is kept so a future default has one place to go.
    private static readonly Dictionary<SpecialParamTypes, double> defaultSpecialParams = new();

    private static readonly int paramCount = Enum.GetValues<ParamTypes>().Length;

    private readonly Dictionary<ParamTypes, double> @params = new();
    private Dictionary<string, Dictionary<SpecialParamTypes, double>>? specialParams;
    private Dictionary<BaseTalent, TalentBehaviour>? talentsBehaviours;
    private Dictionary<BaseBuff, BuffBehaviour>? buffsBehaviours;
    private readonly double worldMultiplier;

    /// <param name="worldMultiplier">The current world's multiplier less one, so a plain city adds nothing.</param>
    public BonusManager(BonusesInfo bonusesInfo, double worldMultiplier)
    {
        BonusesInfo = bonusesInfo;
        this.worldMultiplier = worldMultiplier;
        ResetParams();
        OnChange.Invoke(this);
        bonusesInfo.Subscribe(ReCalc);
    }

    public TypedEvent<BonusManager> OnChange { get; } = new();

    public BonusesInfo BonusesInfo { get; }

    /// <summary>The owner, whose HUD holds the timers panel the boosts show in; none runs the boosts without timers.</summary>
    public WorldController? WorldController { get; set; }

    public double this[ParamTypes type] => @params.TryGetValue(type, out var v) ? v : DefaultOf(type);

    /// <summary>Rebuilds the table from the defaults, the owned talents, the saved boosts and the city.</summary>
    public void ReCalc()
    {
        ResetParams();
        foreach (var (talent, level) in BonusesInfo.AllTalents) talent.Add(this, level);
        foreach (var (buff, _) in BonusesInfo.AllBuffs) buff.Add(this);
        // The city scales every other coin bonus, so a doubling boost or a +30 % talent keeps its word in a later city.
        var coins = this[ParamTypes.IncomeCoins];
        AddParams(ParamTypes.IncomeCoins, coins * worldMultiplier * this[ParamTypes.CityMultiplierBonus]);
        OnChange.Invoke(this);
    }

    public void ReCalc(BonusesInfo _) => ReCalc();

    public void Destroy()
    {
        BonusesInfo.Unsubscribe(ReCalc);
        OnChange.RemoveAllListeners();
    }

    public void AddParams(ParamTypes type, double value)
    {
        @params[type] = this[type] + value;
        OnChange.Invoke(this);
    }

    public void AddParams(ParamValue value) => AddParams(value.Type, value.Value);

    public void AddParams(IEnumerable<ParamValue>? values)
    {
        if (values is null) return;
        foreach (var value in values) AddParams(value);
    }

    public void AddParams(string key, SpecialParamTypes type, double value)
    {
        specialParams ??= new Dictionary<string, Dictionary<SpecialParamTypes, double>>(StringComparer.Ordinal);
        if (!specialParams.TryGetValue(key, out var building)) specialParams[key] = building = new();
        building[type] = (building.TryGetValue(type, out var current) ? current : SpecialDefaultOf(type)) + value;
        OnChange.Invoke(this);
    }

    public void AddParams(string key, SpecialParamValue value) => AddParams(key, value.Type, value.Value);

    public void AddParams(string key, IEnumerable<SpecialParamValue>? values)
    {
        if (values is null) return;
        foreach (var value in values) AddParams(key, value);
    }

    /// <summary>False with the default 1 when the building has no value of that type.</summary>
    public bool TryGetSpecialParam(string key, SpecialParamTypes type, out double value)
    {
        if (specialParams is not null && specialParams.TryGetValue(key, out var building) && building.TryGetValue(type, out value))
            return true;
        value = SpecialDefaultOf(type);
        return false;
    }

    /// <summary>Coins take the coin multiplier first; every money type then takes the general income multiplier.</summary>
    public void CalcIncomeBonuses(Price? value)
    {
        if (value is null) return;
        if (value.Type == MoneyType.Soft) value.Value *= this[ParamTypes.IncomeCoins];
        value.Value *= this[ParamTypes.IncomeMultiplier];
    }

    public void CalcIncomeBonuses(IEnumerable<Price?>? values)
    {
        if (values is null) return;
        foreach (var value in values) CalcIncomeBonuses(value);
    }

    /// <summary>True while the saved expiry of the boost lies ahead of the synchronised now.</summary>
    public bool TryGetBuffExpires(string buffName, out double expires)
    {
        expires = BonusesInfo.GetBuff(buffName);
        return expires > SyncedNow.Seconds;
    }

    public void AddBuff(BaseBuff buff, float duration) => BonusesInfo.AddBuff(buff, duration);

    public void AddTalent(BaseTalent talent) => BonusesInfo.AddTalent(talent);

    /// <summary>Keeps one behaviour per talent: a second one only refreshes the first and is killed.</summary>
    public void AddBehaviour(TalentBehaviour behaviour, BaseTalent talent)
    {
        talentsBehaviours ??= new Dictionary<BaseTalent, TalentBehaviour>();
        var level = BonusesInfo.GetTalent(talent.Name);
        if (talentsBehaviours.TryGetValue(talent, out var known))
        {
            known.Init(this, talent, level);
            behaviour.Kill();
            return;
        }
        talentsBehaviours[talent] = behaviour;
        behaviour.Init(this, talent, level);
    }

    /// <summary>
    /// Keeps one live behaviour per boost: a second one only refreshes the first with the saved expiry and is killed,
    /// so a boost re-added on every rebuild keeps one HUD timer.
    /// </summary>
    public void AddBehaviour(BuffBehaviour behaviour, BaseBuff buff, bool showDefaultTimer)
    {
        buffsBehaviours ??= new Dictionary<BaseBuff, BuffBehaviour>();
        var panel = WorldController?.UIController?.Get<TimersPanel>();
        var expires = BonusesInfo.GetBuff(buff.Name);
        if (buffsBehaviours.TryGetValue(buff, out var known))
        {
            // One that has ended goes at the end of the frame, so it must not be woken again.
            if (known.IsAlive() && !known.Removed)
            {
                known.Init(this, panel, buff, expires, showDefaultTimer);
                behaviour.Kill();
                return;
            }
            buffsBehaviours.Remove(buff);
        }
        buffsBehaviours[buff] = behaviour;
        behaviour.Init(this, panel, buff, expires, showDefaultTimer);
    }

    private void ResetParams()
    {
        // The keys are taken as the integers 0..n-1, so the enumeration must stay contiguous from 0.
        for (var i = 0; i < paramCount; i++) @params[(ParamTypes)i] = DefaultOf((ParamTypes)i);
        specialParams?.Clear();
    }

    private static double DefaultOf(ParamTypes type) => defaultParams.TryGetValue(type, out var v) ? v : 1;

    private static double SpecialDefaultOf(SpecialParamTypes type) => defaultSpecialParams.TryGetValue(type, out var v) ? v : 1;
}
