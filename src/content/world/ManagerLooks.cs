using Data;
using Default;
using GlossAvenue.Content.Art;
using GlossAvenue.Content.Art.People;
using GlossAvenue.Content.Art.Rooms;
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Content.World;

/// <summary>The department managers' figures: each department's own stylist look, dressed up in a dark suit.</summary>
public static class ManagerLooks
{
    public const string Folder = "People/Managers/";

    /// <summary>Managers of even-numbered departments keep to their desk; the others walk the floor.</summary>
    public static Template<Game.Customers.DepartmentManager> For(int department)
    {
        var stylist = PersonLooks.Stylists[(department - 1) % StaffFigures.CashierLook];
        var look = stylist with { Name = "Manager " + department, Top = Palette.Hex("#4A3153"), Bottom = Palette.Hex("#2E2A3A"), Apron = null };
        return StaffFigures.Manager("Manager " + department, look, walks: department % 2 == 1);
    }

    public static void Register(ResourceLibrary resources)
    {
        ArgumentNullException.ThrowIfNull(resources);
        var made = new Dictionary<string, Template<Game.Customers.DepartmentManager>>();
        resources.Decorate<TalentsList>(DesignData.Folder + nameof(TalentsList), list =>
        {
            foreach (var talent in list.Talents.OfType<DepartmentManagerTalent>())
            {
                if (!int.TryParse(talent.Key?.Replace("department_", "", StringComparison.Ordinal), out var number)) continue;
                if (!made.TryGetValue(talent.Key!, out var template))
                {
                    template = For(number);
                    made[talent.Key!] = template;
                    resources.AddTemplate(Folder + template.Name, template);
                }
                talent.ManagerPrefab = template;
            }
        });
    }
}
