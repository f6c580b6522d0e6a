using GlossAvenue.Content.Audio;
using GlossAvenue.Engine.Audio;

namespace GlossAvenue.Content.Tests.Audio;

/// <summary>Every clip of the game, made once for all the tests that measure them.</summary>
public sealed class MadeSounds
{
    public MadeSounds()
    {
        var clips = new List<AudioClip>
        {
            Chimes.MakeCash(), Blips.MakePop(), Chimes.MakeReward(), Blips.MakeBooster(), Chimes.MakeFinished(),
            Chimes.MakeNew(), BusSounds.MakeBus(), BusSounds.MakeTalking(), Blips.MakeRipple(), Chimes.MakeShopBuy(),
            Blips.MakeClick(Blips.Click, 1f), Blips.MakeClick(Blips.ClickAlternate, 1.12f),
        };
        Loops = [MusicLoop.Make(), Ambience.MakeCity(), Ambience.MakeSalon(), Ambience.MakeConstruction()];
        All = [.. clips, .. Loops];
    }

    public IReadOnlyList<AudioClip> Loops { get; }

    public IReadOnlyList<AudioClip> All { get; }

    public AudioClip this[string name] => All.Single(c => c.Name == name);
}
