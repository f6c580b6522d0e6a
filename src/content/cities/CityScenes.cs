using GlossAvenue.Engine;

namespace GlossAvenue.Content.Cities;

/// <summary>Registers the cities' preview scenes, for shots of the art before the rules bring it to life.</summary>
public static class CityScenes
{
    public static void Install(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        runtime.Scenes.Register(PeoplePreview.Name, PeoplePreview.Build);
        runtime.Scenes.Register(CityPreview.Name, CityPreview.Build);
        runtime.Scenes.Register(CityPreview.Overview, CityPreview.BuildOverview);
        runtime.Scenes.Register(CityPreview.CloseUp, CityPreview.BuildCloseUp);
        runtime.Scenes.Register(PadPreview.Name, PadPreview.Build);
    }
}
