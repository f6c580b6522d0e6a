/*
 * Drives the carousel of department services that sits in the parking upgrades popup. Each test
 * starts a ScreenRun first, because PopupSalon builds its world in the scene that run has loaded,
 * and then takes the carousel from the open popup. Calling Show with a department, a level and
 * resetCurrent picks the current service, and the tests read the card fields, the slide state and
 * the drawn positions back from it.
 */
using Data;
using Game.Buildings;
using Game.Popups;

namespace GlossAvenue.Content.Tests.Screens;

public sealed class ProductCarouselTests
{
    /// <summary>
    /// The required levels 8, 0 and 3 are out of order on purpose of the checks: the tests count
    /// services by ascending level, so index 0 needs level 0, index 1 needs 3 and index 2 needs 8.
    /// </summary>
    private static DepartmentInfo Salon() => new("test_department")
    {
        ProductsSet = new ProductsSet
        {
            name = "test_services",
            set = [new() { RequiredLevel = 8 }, new() { RequiredLevel = 0 }, new() { RequiredLevel = 3 }],
        },
    };

    /// <summary>
    /// The carousel comes from a real popup and not from a bare template, so its cards are laid out
    /// inside the popup; the second of running lets it open before a test calls Show again.
    /// </summary>
    private static DepartmentProductsList Carousel(ScreenRun run)
    {
        var salon = new PopupSalon(0, PopupSalon.Opening);
        var popup = salon.Window<ParkingUpgradesPopup>();
        popup.Show(0);
        run.Run(1);
        return popup.productsList!;
    }

    [Fact]
    public void A_reset_show_opens_on_the_current_service_between_a_passed_and_a_locked_one()
    {
        using var run = new ScreenRun();
        var carousel = Carousel(run);

        carousel.Show(Salon(), 5, resetCurrent: true);

        Assert.Equal(1, carousel.currentProduct);
        // Progress runs from the current service's level to the next one's: (5 - 3) / (8 - 3) =
        // 0.4.
        Assert.Equal(0.4f, carousel.current!.progressBar!.fillAmount, 3);
        Assert.True(carousel.current.currentField!.SceneObject.ActiveSelf);
        Assert.True(carousel.prev!.doneField!.SceneObject.ActiveSelf);
        Assert.Equal(("NEW SERVICE", true), (carousel.next!.nameField!.Text, carousel.next.futureField!.SceneObject.ActiveSelf));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1600, 900)]
    public void At_rest_no_edge_of_the_neighbouring_services_shows_in_the_strip(int width, int height)
    {
        using var run = new ScreenRun(width, height);
        var carousel = Carousel(run);
        carousel.Show(Salon(), 5, resetCurrent: true);
        run.Run(0.5);

        var strip = Area(carousel.Transform);
        Assert.True(Area(Face(carousel.current!)).Width > strip.Width * 0.9f);
        foreach (var neighbour in new[] { carousel.prev!, carousel.next! })
        {
            var face = Area(Face(neighbour));
            // A neighbour must lie wholly to the left or right of the strip, with one unit of
            // overlap allowed for rounding.
            Assert.True(face.Max.X <= strip.Min.X + 1 || face.Min.X >= strip.Max.X - 1, $"a neighbouring card ({face}) shows in the strip ({strip})");
        }
    }

    /// <summary>
    /// Relies on the card's background being its first pure white image in hierarchy order; tinting
    /// it or putting another white image before it changes what is measured.
    /// </summary>
    private static GlossAvenue.Engine.Scenes.Transform Face(DepartmentProductField card) =>
        card.SceneObject.GetComponentsInChildren<GlossAvenue.Engine.UI.Image>().First(i => i.Color == GlossAvenue.Engine.Color.White).Transform;

    private static GlossAvenue.Engine.UI.UiRect Area(GlossAvenue.Engine.Scenes.Transform transform)
    {
        var rect = (GlossAvenue.Engine.UI.RectTransform)transform;
        return GlossAvenue.Engine.UI.UiRect.Bounds(rect.Rect, rect.LayerMatrix);
    }

    [Fact]
    public void A_service_opened_by_an_upgrade_slides_into_view_by_itself_and_a_drag_stops_the_slide()
    {
        using var run = new ScreenRun();
        var carousel = Carousel(run);
        var salon = Salon();
        carousel.Show(salon, 7, resetCurrent: true);

        // Level 8 reaches the third service, and without a reset the carousel slides there instead
        // of jumping.
        carousel.Show(salon, 8, resetCurrent: false);
        Assert.True(carousel.IsSliding);
        carousel.OnBeginDrag(null!);
        Assert.False(carousel.IsSliding);
        carousel.OnEndDrag(null!);

        // The drag stopped the earlier slide, so another Show is needed to bring index 2 to rest
        // at X = 0.
        carousel.Show(salon, 9, resetCurrent: false);
        run.Run(2);
        Assert.Equal((2, false), (carousel.currentProduct, carousel.IsSliding));
        Assert.Equal(0, carousel.current!.X, 1);
    }

    [Fact]
    public void A_building_without_services_shows_nothing_and_keeps_its_place()
    {
        using var run = new ScreenRun();
        var carousel = Carousel(run);
        carousel.Show(Salon(), 5, resetCurrent: true);

        carousel.Show(new DepartmentInfo("bare"), 5, resetCurrent: true);

        // The bare department has no product set, so the indices from the level 5 show must
        // survive even though a reset was asked for.
        Assert.Equal((1, 1), (carousel.currentProduct, carousel.lastProduct));
    }
}
