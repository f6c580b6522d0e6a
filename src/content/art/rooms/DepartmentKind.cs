/*
 * Maps each trade to its colours, worker tools and customer pose through switches over
 * DepartmentKind. DepartmentRoom.Build takes the pad's trim from Accent. In the colour and tool
 * switches Spa has no arm of its own and uses the fallback, so a kind added to the enum without
 * new arms would look like a spa and raise no error.
 */
using System.Numerics;
using GlossAvenue.Content.Art.People;

namespace GlossAvenue.Content.Art.Rooms;

/// <summary>The trades a department room can be dressed for.</summary>
public enum DepartmentKind
{
    /// <summary>
    /// Values are implicit, so Hair is 0 and also the default of the type; inserting a name before
    /// others shifts their numbers.
    /// </summary>
    Hair,
    Nails,
    Makeup,
    Spa,
    Brows,
    Tanning,
}

/// <summary>What each trade's room looks like: its accent colours and the tool its workers hold.</summary>
public static class DepartmentStyle
{
    public static Vector4 Accent(DepartmentKind kind) => kind switch
    {
        DepartmentKind.Hair => Palette.BrandPink,
        DepartmentKind.Nails => Palette.Coral,
        DepartmentKind.Makeup => Palette.Lilac,
        DepartmentKind.Brows => BrowFurniture.Caramel,
        DepartmentKind.Tanning => Tan,
        _ => Palette.DeepMint,
    };

    public static Vector4 Floor(DepartmentKind kind) => kind switch
    {
        DepartmentKind.Hair => Palette.Hex("#F3E6DA"),
        DepartmentKind.Nails => Palette.Hex("#FBE3E4"),
        DepartmentKind.Makeup => Palette.Hex("#EEE4F6"),
        DepartmentKind.Brows => Palette.Hex("#F6E7DC"),
        DepartmentKind.Tanning => Palette.Hex("#F7E6D3"),
        _ => Palette.Hex("#E2EFE4"),
    };

    public static Vector4 Wall(DepartmentKind kind) => kind switch
    {
        DepartmentKind.Hair => Palette.PalePink,
        DepartmentKind.Nails => Palette.Peach,
        DepartmentKind.Makeup => Palette.Hex("#E3D6F5"),
        DepartmentKind.Brows => Palette.Hex("#F3D2C4"),
        DepartmentKind.Tanning => Palette.Hex("#FBD7B4"),
        _ => Palette.Mint,
    };

    /// <summary>
    /// Only worker 1 is ever told apart. In Hair, workers 0, 1 and 2 hold scissors, comb and
    /// scissors; an index outside that range gets the same tool as worker 0.
    /// </summary>
    public static HandTool Tool(DepartmentKind kind, int worker) => kind switch
    {
        DepartmentKind.Hair => worker == 1 ? HandTool.Comb : HandTool.Scissors,
        DepartmentKind.Nails => HandTool.NailFile,
        DepartmentKind.Makeup => HandTool.Brush,
        DepartmentKind.Brows => worker == 1 ? HandTool.BrowPencil : HandTool.Tweezers,
        DepartmentKind.Tanning => worker == 1 ? HandTool.OilBottle : HandTool.SprayGun,
        _ => HandTool.OilBottle,
    };

    /// <summary>The state a customer holds while being served.</summary>
    public static string CustomerState(DepartmentKind kind) => kind is DepartmentKind.Spa or DepartmentKind.Brows or DepartmentKind.Tanning ? HumanoidAnimations.Lie : HumanoidAnimations.Sit;

    /// <summary>The tanning studio's sun-kissed orange.</summary>
    public static readonly Vector4 Tan = Palette.Hex("#F59A4A");
}
