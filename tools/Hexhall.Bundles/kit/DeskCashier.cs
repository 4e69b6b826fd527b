using System.Text.Json.Nodes;
using static Hexhall.Bundles.Kit.Palette;

namespace Hexhall.Bundles.Kit;

/// <summary>
/// The cashier who stands at a sign-up or dormitory desk ("Casher" in the chapter scenes): one figure facing
/// the queue and the camera (+z, the Down copy's facing; nothing turns it), posed by an animator on the figure itself, which the desk plays "work" on while it serves
/// and "idle" on after. The scenes place it through the template "DeskCashier".
/// </summary>
public static class DeskCashier
{
    public const string Name = "DeskCashier";

    public static Node Model()
    {
        var figure = Figure.Copy(Name, Figure.FacingOf("DownAndLeft", "front"), new FigureLook(ButtonOrange, Ink, true, Apron: true), "front", clips: false);
        figure.Component("Animator", new JsonObject
        {
            ["StateNames"] = new JsonArray("work", "idle"),
            ["DefaultState"] = "idle",
        });
        return figure;
    }
}
