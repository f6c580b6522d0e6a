using GlossAvenue.Engine;
using GlossAvenue.Engine.Audio;
using Tallowen.Sound;

namespace GlossAvenue.Content.Audio;

/// <summary>Puts the game's sounds into a runtime: the short clips when the sound list is first opened, the long loops from a background task.</summary>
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
    ];

    /// <summary>Registers the sound list and starts making the long clips, which join the list on the main thread as each is done.</summary>
    /// <returns>The background work, for those who want to know when every clip is made.</returns>
    public static Task Install(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        runtime.Resources.AddAsset(SoundList.ResourcePath, MakeList);
        // The music takes about a second to render: the game must not wait for it to open.
        return Task.Run(() =>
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
        });
    }

    /// <summary>The long clips, music first, since it starts as soon as it exists.</summary>
    private static readonly Func<AudioClip>[] Long = [MusicLoop.Make, Ambience.MakeCity, Ambience.MakeSalon, Ambience.MakeConstruction];

    /// <summary>The short clips: a few milliseconds each, so they are ready the moment anything asks for a sound.</summary>
    private static SoundList MakeList()
    {
        var clicks = new[] { Blips.MakeClick(Blips.Click, 1f), Blips.MakeClick(Blips.ClickAlternate, 1.12f) };
        return new SoundList
        {
            AudioClips =
            [
                Chimes.MakeCash(), Blips.MakePop(), Chimes.MakeReward(), Blips.MakeBooster(), Chimes.MakeFinished(),
                Chimes.MakeNew(), BusSounds.MakeBus(), BusSounds.MakeTalking(), Blips.MakeRipple(), Chimes.MakeShopBuy(),
                .. clicks,
            ],
            ButtonClickAudioClips = clicks,
        };
    }
}
