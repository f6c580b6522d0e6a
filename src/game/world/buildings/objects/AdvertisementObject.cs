using GlossAvenue.Engine.Scenes;

namespace Game.Buildings;

/// <summary>The billboard's view, with a light that shows while its next upgrade is affordable.</summary>
public class AdvertisementObject : BuildingObject
{
    public SceneObject? availableBillboardUpgrade;

    public SceneObject? BillboardLight => availableBillboardUpgrade;

    protected override void OnCreate()
    {
        base.OnCreate();
        availableBillboardUpgrade?.SetActive(false);
    }
}
