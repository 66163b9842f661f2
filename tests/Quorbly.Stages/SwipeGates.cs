/*
 * Lays out two buttons that open two kinds of gate, both on a screen made by Screen. The current
 * gate is built once and then shown and hidden, while each press of Older makes a new one that
 * gatePassed destroys. Both kinds report to the static Passes and Asked, the first through
 * delegates and the second through this component's methods.
 */
namespace Quorbly.Stages;

/// <summary>A button for each swipe gate, over a stopped clock.</summary>
public sealed class SwipeGates : Component
{
    /// <summary>
    /// Build does not reset it, so the count carries over within one process.
    /// </summary>
    public static int Passes;
    public static GateInstructionType Asked;

    public required Label instruction;

    public static void Build()
    {
        Studio.SetUp(default, 10f);
        Clock.Scale = 0f;
        var canvas = Widgets.Canvas("Gates");
        // The gate is looked up at the press, since its screen is made only further down.
        OutsideDemos.AddButton(canvas, "Current", new(-500f, 300f), () => canvas.Child(nameof(SwipeGate))!.Active = true);
        OutsideDemos.AddButton(canvas, "Older", new(500f, 300f), () => new Template(Older).Instantiate(canvas));

        var (screen, panel, header, instruction) = Screen(nameof(SwipeGate));
        screen.SetParent(canvas);
        screen.Active = false;
        // A pass hides the screen and counts; a tap on the fade hides it and counts nothing.
        screen.Add(new SwipeGate
        {
            panelRectTransform = panel,
            headerText = header,
            instructionText = instruction,
            rerollOnFail = true,
            onInstructionRolled = direction => Asked = (GateInstructionType)direction,
            onPass = () => (screen.Active, Passes) = (false, Passes + 1),
            onFadeTap = () => screen.Active = false,
        });
    }

    /// <summary>
    /// The assignment inside the call records the direction and hands the same value to the text.
    /// </summary>
    public void instructionRolled(GateInstructionType direction) => instruction.Text = SwipeGate.InstructionFor(Asked = direction);

    public void gatePassed()
    {
        Passes++;
        Owner.Destroy();
    }

    static SceneObject Older()
    {
        var (screen, panel, header, instruction) = Screen(nameof(ParentGateGeneric));
        header.Text = Terms.Text("ParentGate/pg_title");
        return screen.With(new SwipeGates { instruction = instruction }, new ParentGateGeneric { panelRectTransform = panel });
    }

    static (SceneObject Screen, UIRect Panel, Label Header, Label Instruction) Screen(string name)
    {
        var screen = Make.Object(name).With(UIRect.Filling());
        screen.AddDimmedBackground();
        var panel = screen.AddMenuPanel(new(720f, 300f));
        return (screen, panel.Get<UIRect>(), panel.AddLabel("Header", UIRect.At(new(0f, 60f), new(680f, 110f)), "", 34f),
            panel.AddLabel("Instruction", UIRect.At(new(0f, -66f), new(700f, 70f)), "", 38f, Palette.Violet));
    }
}
