namespace Tovel.Game.Tests.RandomPlay;

/// <summary>A player who has had enough: they close what can be closed, and wait for the rest.</summary>
sealed class WayHome(TestGame game, Hands hands, Action<float> wait)
{
    const int MostSteps = 600;
    const float StepSeconds = 0.5f;

    /// <summary>What ends a box, the notices, a comparison or an ad.</summary>
    static readonly string[] Dismissers = ["OkButton", "Button", "btn_sell", "Claim", "Skip"];

    public bool IsAtMain => Shows(PanelType.MainPanel) && game.SmeltButton.Interactable && game.Reaches(game.SmeltButton.Node);

    bool IsAtSignIn => Shows(PanelType.Login) && game.Reaches(game.Panel(PanelType.Login).Find("Login/InputVer/LoginButton"));

    public static bool LeadsOut(Node button) => button.Name is "btn_close" or "btn_Close" or "closeBtn" or "backBtn" or "ExitLoginBtn";

    public void Walk()
    {
        for (var step = 0; !IsAtMain && !IsAtSignIn; step++)
        {
            if (step == MostSteps)
                throw new PlayException($"The player is trapped on [{string.Join(", ", game.ShownPanels)}].");
            Step();
            wait(StepSeconds);
        }
    }

    bool Shows(PanelType only) => game.ShownPanels.SequenceEqual([only]);

    void Step()
    {
        // The one dialog that taps alone are not meant to pass.
        if (game.IsShown(PanelType.RealName))
            hands.FillIn(slips: false);

        var buttons = hands.WithinReach<Button>().FindAll(button => button.Node.Name != "ExitLoginBtn");
        var exits = buttons.Where(button => LeadsOut(button.Node))
            .Concat(Dismissers.SelectMany(name => buttons.Where(button => button.Node.Name == name)));
        foreach (var (exit, point) in exits.Take(1))
            hands.Tap(point, $"{exit.Path}, to get home");
    }
}
