using GlossAvenue.Engine;
using GlossAvenue.Engine.Audio;
using Tallowen.Sound;

namespace GlossAvenue.Content.Audio;

/// <summary>Puts the game's sounds into a runtime, making every clip off the main thread so that the game opens without waiting for them.</summary>
public static class GameSounds
{
    /// <summary>The loops that play under the scenes, by the places they belong to.</summary>
    public const string CityLoop = Ambience.City;
    public const string SalonLoop = Ambience.Salon;
    public const string ConstructionLoop = Ambience.Construction;

    /// <summary>Every clip name the game plays, music and loops included.</summary>
    public static readonly IReadOnlyList<string> Names =
    [
        MusicLoop.Name, Chimes.Cash, Blips.Pop, Chimes.Reward, Blips.Booster, Chimes.Finished, Chimes.New,
        BusSounds.Bus, BusSounds.Talking, Blips.Ripple, Chimes.ShopBuy, Blips.Click, Blips.ClickAlternate,
        Ambience.City, Ambience.Salon, Ambience.Construction,
        PolishSounds.Stroke, PolishSounds.Glossy,
    ];

    /// <summary>Registers the sound list and starts making every clip off the main thread: the short ones first, then the loops.</summary>
    /// <param name="effectsMade">Runs on the main thread in the frame after the short clips are made.</param>
    /// <returns>The background work, for those who want to know when every clip is made.</returns>
    /// <remarks>
    /// The short clips take a moment and are ready long before the first scene asks for a sound; asked sooner,
    /// the list waits for just what is left of them. The loops join the list on the main thread as each is done.
    /// </remarks>
    public static Task Install(Runtime runtime, Action? effectsMade = null)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        var shortClips = Task.Run(MakeList);
        runtime.Resources.AddAsset(SoundList.ResourcePath, () => Collect(shortClips, runtime));
        if (effectsMade is not null) shortClips.ContinueWith(_ => runtime.Post(effectsMade), TaskScheduler.Default);
        return shortClips.ContinueWith(_ => MakeLoops(runtime), TaskScheduler.Default);
    }

    /// <summary>The long clips, music first, since it starts as soon as it exists.</summary>
    internal static readonly Func<AudioClip>[] Long = [MusicLoop.Make, Ambience.MakeCity, Ambience.MakeSalon, Ambience.MakeConstruction];

    private static void MakeLoops(Runtime runtime)
    {
        foreach (var make in Long)
        {
            if (runtime.IsQuitting) return;
            try
            {
                var clip = make();
                runtime.Post(() => SoundList.Add(clip));
            }
            catch (Exception e)
            {
                runtime.Post(() => runtime.Log.Exception(e, "Making sounds"));
            }
        }
        if (!runtime.IsQuitting) runtime.Post(GiveBackMaking);
    }

    /// <summary>
    /// Hands the synthesis's working memory back to the system. Each loop is made through whole-length sample
    /// buffers that die once it is mixed; they lie among the large objects, which a game that allocates as little
    /// as this one would neither collect nor return for a long time. One pause of some tens of milliseconds, early
    /// in the first scene, keeps the game's footprint about a tenth lower for the whole run.
    /// </summary>
    private static void GiveBackMaking() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    private static SoundList Collect(Task<SoundList> made, Runtime runtime)
    {
        try
        {
            return made.GetAwaiter().GetResult();
        }
        catch (Exception e)
        {
            // A game without its effects still plays; the log says why it is quiet.
            runtime.Log.Exception(e, "Making sounds");
            return new SoundList();
        }
    }

    /// <summary>The short clips, with the button clicks among them.</summary>
    internal static SoundList MakeList()
    {
        var clicks = new[] { Blips.MakeClick(Blips.Click, 1f), Blips.MakeClick(Blips.ClickAlternate, 1.12f) };
        return new SoundList
        {
            AudioClips =
            [
                Chimes.MakeCash(), Blips.MakePop(), Chimes.MakeReward(), Blips.MakeBooster(), Chimes.MakeFinished(),
                Chimes.MakeNew(), BusSounds.MakeBus(), BusSounds.MakeTalking(), Blips.MakeRipple(), Chimes.MakeShopBuy(),
                PolishSounds.MakeStroke(), PolishSounds.MakeGlossy(),
                .. clicks,
            ],
            ButtonClickAudioClips = clicks,
        };
    }
}
