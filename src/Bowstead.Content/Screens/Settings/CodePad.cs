/*
 * Builds the window for entering codes, where ten digit keys and Enter drive a CodeGen that holds
 * the codes, the gifts and the label it writes to. A click and the matching keyboard key both end
 * in AddNum or Activate.
 */
namespace Bowstead.Content.Screens.Settings;

public static class CodePad
{
    private const float KeyWidth = 150;
    private const float KeyHeight = 104;

    public static UiRect Build(IWidget settings, WireControl wires)
    {
        var table = CodePadTable.Shipped;
        var screen = settings.Area("Code pad");
        var pad = screen.Add(new CodeGen { wires = wires, codes = table.Codes, presets = table.Gift });
        screen.Add(new SvCheats { invMany = table.Supplies });

        screen.Backdrop();
        var body = screen.Window("Enter a code", 620, 700, pad.Close).Body;
        pad.textfield = body.Inset().AcrossTop(100, down: 6, margin: 32).Text("", TextStyle.Title);
        for (var digit = 1; digit <= 9; digit++) Digit(digit).InGrid(digit - 1, columns: 3, down: 130);
        // Zero opens the fourth line, and Enter, 150 * 2 + 12 = 312 wide, spans the two columns
        // beside it.
        Digit(0).InGrid(9, columns: 3, down: 130);
        body.Button("Enter", Skin.Green, pad.Activate).Sized(KeyWidth * 2 + 12, KeyHeight).At(Anchors.Top, 81, -478)
            .WithKey(Key.Enter, hint: false);
        return screen;

        Button Digit(int digit)
        {
            var key = body.Button("", Skin.Violet, () => pad.AddNum($"{digit}")).Named($"{digit}").Sized(KeyWidth, KeyHeight);
            key.Caption.Text = $"{digit}";
            key.Caption.FontSize = 46;
            // Needs the digit keys to be consecutive in the enum, so that 7 gives Digit7.
            return key.WithKey(Key.Digit0 + digit, hint: false);
        }
    }
}
