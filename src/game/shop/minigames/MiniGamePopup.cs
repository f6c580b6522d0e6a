/*
 * Runs one play of a mini-game from launch to payment. ShowStart clears the last result, and
 * StartMiniGame opens the game's own window while this one hides. ShowEnd then takes a result,
 * books a level-up from 0.7 on, rolls the reward and opens this window again. The money waits in
 * reward until the window closes, when CloseStep pays it and reports to onClose. The field
 * hideCallback decides whether a hide counts as such a close, so its order against Show and Hide
 * matters.
 */
using System.Numerics;
using Data;
using Data.Users;
using Default;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.Tweening;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;
using Tallowen.Windows;
using Tallowen.Windows.Default;
using Tallowen.Windows.Tools;
using static Data.Users.WalletInfo;
using PriceField = Game.UI.PriceField;

namespace Game.Popups.MiniGames;

/// <summary>Starts a mini-game, then shows its result: the money it won, the level it raised and the content it brought.</summary>
public sealed class MiniGamePopup : BaseWindowWithAnimation, IWorldPart
{
    public const string AdPlacement = "MiniGame";
    public const float LevelUpResult = 0.7f;
    public const float SuccessResult = 1f / 4096;

    public Image? icon;
    public TextLabel? title;
    public TextLabel? description;
    public SceneObject? rewardField;
    public PriceField? rewardPriceField;
    public SlicedProgressBar? progress;
    public Image? progressEmotion;
    public SceneObject? adsButton;
    public SceneObject? startButton;
    public TextLabel? startButtonText;
    public TextLabel? closeText;
    public ProgressReaction[] reactions = [];
    public TextLabel? levelText;
    public SlicedProgressBar? progressBar;
    public TextLabel? progressText;
    public TextLabel? nextRewardText;
    public MiniGameInfo? miniGameInfo;
    private Action<bool>? onClose;
    private WorldContext? world;
    private Price? reward;
    private Utils.Pair<string, int>? levelReward;
    private readonly Dictionary<MiniGameInfo, MiniGameBase> popups = new();
    private bool miniGameSuccessful;
    /// <summary>
    /// What the next hide runs. Show sets it to CloseStep, StartMiniGame clears it when a game
    /// takes over, and RunHideCallback uses it up.
    /// </summary>
    private Action? hideCallback;

    /// <summary>A face for results from its threshold up to the next one.</summary>
    public record struct ProgressReaction(float Progress, Sprite? Reaction);

    /// <summary>The money the last result won, or none.</summary>
    public Price? Reward => reward;

    /// <summary>The content the last result won, or none.</summary>
    public Utils.Pair<string, int>? LevelReward => levelReward;

    /// <summary>The window of a game once it has been opened.</summary>
    public MiniGameBase? GameWindow(MiniGameInfo info) => popups.GetValueOrDefault(info);

    public override void Show()
    {
        hideCallback = CloseStep;
        base.Show();
    }

    public void Bind(WorldContext world) => this.world = world;

    public void ShowStart(MiniGameInfo info, Action<bool>? onClose)
    {
        miniGameInfo = info;
        this.onClose = onClose;
        // Cleared first: if the game has no window of its own, the Hide in StartMiniGame runs
        // CloseStep, which must find nothing to pay and report false.
        reward = null;
        levelReward = null;
        miniGameSuccessful = false;
        SetText(title, Upper("make_" + info.Name));
        SetText(startButtonText, Upper("make_" + info.Name));
        SetText(description, Localizator.Get(info.Description));
        description?.SceneObject.SetActive(true);
        rewardField?.SetActive(false);
        adsButton?.SetActive(false);
        startButton?.SetActive(true);
        SetText(closeText, Upper("no_thanks"));
        Show();
        StartMiniGame();
    }

    /// <summary>Bound to the start button.</summary>
    public void StartMiniGame()
    {
        if (miniGameInfo?.Popup is { } template)
        {
            if (!popups.TryGetValue(miniGameInfo, out var game) || !game.IsAlive())
            {
                game = template.Instantiate();
                game.Init();
                game.InstantHide();
                popups[miniGameInfo] = game;
            }
            game.Show();
            // The hide below only makes room for the game, so it must not run CloseStep; onClose
            // stays stored for the close after ShowEnd. Without a template the callback stays set
            // and the hide ends the play.
            hideCallback = null;
        }
        Hide();
    }

    public void ShowEnd(Sprite? sprite, float progress)
    {
        if (miniGameInfo is not { } info || UsersController.CurrentUser is not { } user) return;
        if (icon is not null)
        {
            icon.Sprite = sprite;
            icon.SceneObject.SetActive(sprite is not null);
        }
        miniGameSuccessful = progress > SuccessResult;
        description?.SceneObject.SetActive(false);
        rewardField?.SetActive(true);
        adsButton?.SetActive(miniGameSuccessful);
        startButton?.SetActive(false);
        levelReward = null;
        reward = RollReward(info, user) * progress;
        // Hard money is paid in whole units, cut after scaling: a roll of 3 at progress 0.5 gives
        // 1.5 and pays 1.
        if (reward.Type == MoneyType.Hard) reward.Value = Math.Truncate(reward.Value);
        rewardPriceField?.Show(reward);
        if (this.progress is not null) this.progress.fillAmount = progress;
        if (progressEmotion is not null) progressEmotion.Sprite = ReactionFor(progress);
        SetText(closeText, Upper("close"));
        if (miniGameSuccessful) user.Statistics.Add(StatisticsInfo.ParamType.MiniGameNailsCompleted, 1);
        if (progress < LevelUpResult) user.Statistics.Add(StatisticsInfo.ParamType.MiniGameNailsFailed, 1);
        var levelUp = progress >= LevelUpResult;
        // Level and route are read before AddLevel, as the text, the reward check and the bar's
        // start all count from the old level.
        var level = user.MiniGames.GetLevel(info);
        SetText(levelText, MiniGameRow.Format(Localizator.Get(MiniGameRow.LevelKey), levelUp ? level + 1 : level));
        var (done, span) = MiniGameRow.RewardSpan(info, level);
        ShowRoute(done, span);
        SetText(nextRewardText, Upper(info.Name + "_next_reward"));
        user.MiniGames.ResetNextForce(info);
        if (levelUp)
        {
            user.MiniGames.AddLevel(info);
            // Content comes only when the new level is a reward level: with the next one at 6,
            // going from 5 to 6 wins, from 4 to 5 does not. A null draw leaves the level-up
            // without content.
            if (level + 1 == info.GetNextRewardLevel(level) && info.GetRandomReward(user.MiniGames.GetRewards(info)) is { } won)
            {
                levelReward = won;
                user.MiniGames.AddReward(info, won.Key, won.Value);
            }
            // The bar glides one level on and the text follows at the end: with 1 of 3 done it
            // moves from 1/3 to 2/3, and only then does the label read 2/3.
            Tweens.Value(Fraction(done, span), Fraction(done + 1, span), 1f, v => { if (progressBar is not null) progressBar.fillAmount = v; })
                .OnDone(() => ShowRoute(done + 1, span)).BindTo(this);
        }
        Show();
    }

    /// <summary>Bound to the video button: a watched video pays the reward once more.</summary>
    public void ShowAds()
    {
        if (AdManager.RewardedAdIsReady)
        {
            AdManager.ShowRewardedAd(OnAdWatched, null, AdPlacement);
            return;
        }
        var at = adsButton?.Transform.Position ?? Transform.Position;
        WindowsController.Get<NotePopup>()?.Show(at, new Vector3(0, 15, 0), NotePopup.Allow.CenterBottom, Localizator.Get("ad_not_ready"));
    }

    /// <summary>The reaction for a result: each holds from its own threshold up to the next one's.</summary>
    public Sprite? ReactionFor(float progress)
    {
        // Thresholds must rise through the array, and the first one is not read. With 0, 0.4 and
        // 0.7, a result of 0.5 passes 0.4, stops below 0.7 and gets the second face; 0.7 itself
        // falls through to the last.
        for (var i = 0; i + 1 < reactions.Length; i++)
            if (progress < reactions[i + 1].Progress) return reactions[i].Reaction;
        return reactions.Length == 0 ? null : reactions[^1].Reaction;
    }

    protected override Action? OnHideHook => RunHideCallback;

    /// <summary>
    /// The field is emptied before the call, so one opening is settled once even if the step itself
    /// causes another hide.
    /// </summary>
    private void RunHideCallback()
    {
        var step = hideCallback;
        hideCallback = null;
        step?.Invoke();
    }

    /// <summary>
    /// Settles the play: onClose hears the outcome first, then the money is paid unless it is 0.001
    /// or less. The content was booked in ShowEnd, so here it is only announced.
    /// </summary>
    private void CloseStep()
    {
        onClose?.Invoke(miniGameSuccessful);
        if (reward is { Value: > 0.001 } paid && UsersController.CurrentUser is { } user)
        {
            user.Wallet.Add(paid);
            var from = rewardPriceField?.Transform ?? Transform;
            var hud = world?.Controller.UIController;
            CoinBurst.Fly(from, paid.Type, Chance.Range(10, 30), 1, hud);
        }
        if (levelReward is not null && miniGameInfo is { } info)
        {
            WindowsController.Get<NewContentPopup>()?.Show(Upper(info.Name + "_new_content_title"), null);
            levelReward = null;
        }
    }

    /// <summary>
    /// Pays the reward here, and the Hide then runs CloseStep, which pays it again: a reward of 100
    /// brings 200 in all.
    /// </summary>
    private void OnAdWatched()
    {
        AnalyticsManager.VideoAdsWatched++;
        if (reward is not null) UsersController.CurrentUser?.Wallet.Add(reward);
        Hide();
    }

    /// <summary>
    /// Gives the full reward, before ShowEnd scales it by the result. Soft money grows with the
    /// player's IPS: 20 times a rolled 30 is 600, of which progress 0.5 leaves 300.
    /// </summary>
    private static Price RollReward(MiniGameInfo info, UserInfo user)
    {
        if (Chance.Value < info.RewardHardChance)
            return new Price(MoneyType.Hard, Chance.Range(info.RewardHard.Min, info.RewardHard.Max));
        return new Price(MoneyType.Soft, user.Statistics.IPS * Chance.Range(info.RewardSoftCoef.Min, info.RewardSoftCoef.Max));
    }

    private void ShowRoute(int done, int span)
    {
        if (progressBar is not null) progressBar.fillAmount = Fraction(done, span);
        SetText(progressText, MiniGameRow.Format("{0}/{1}", done, span));
    }

    private static float Fraction(int done, int span) => span == 0 ? 0 : (float)done / span;

    private static void SetText(TextLabel? label, string text)
    {
        if (label is not null) label.Text = text;
    }

    private static string Upper(string key) => MiniGameRow.Upper(key);
}
