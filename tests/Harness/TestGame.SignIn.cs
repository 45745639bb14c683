using System.Text.RegularExpressions;

namespace Tovel.Harness;

// The way in, by taps and typing.
public sealed partial class TestGame
{
    public const string LegalName = "赵灵儿", IdCard = "11010119900307002X";

    /// <summary>A game that nobody has signed in to, on the sign-in screen.</summary>
    public static TestGame AtSignIn(TestWorld? world = null)
    {
        var game = new TestGame(world);
        try
        {
            game.Start().FinishLoading().Panel(PanelType.Login);
            return game;
        }
        catch
        {
            game.TearDown();
            throw;
        }
    }

    /// <summary>Fills the loading bar in one long frame, and lets its action run.</summary>
    public TestGame FinishLoading()
    {
        Frame(5);
        Frame();
        return this;
    }

    /// <summary>Fills in the sign-in screen and submits it. What the main screen opens is left open.</summary>
    public void SignInByTaps(TestPlayer account)
    {
        Account = account;
        SignInByTaps(account.Phone, TestPlayer.Password);
    }

    public void SignInByTaps(string phone, string password)
    {
        var form = WaitFor(PanelType.Login).Find("Login/InputVer");
        Type(form.Find("ZhangHaoInputField"), phone);
        Type(form.Find("MiMaInputField"), password);
        Submit(form, "LoginButton");
    }

    /// <summary>From the sign-in screen, signs in with a verification code.</summary>
    public void SignInWithCodeByTaps(string phone)
    {
        var form = FollowLink("phoneLoginBtn", PanelType.PhoneLogin).Find("PhoneLogin/InputVer");
        Type(form.Find("PhoneNumberInputField"), phone);
        EnterCode(form);
        Submit(form, "LoginButton");
    }

    /// <summary>From the sign-in screen, registers with <see cref="TestPlayer.Password"/> and confirms the box that follows.</summary>
    public void RegisterByTaps(string phone, string inviteCode = "")
    {
        var form = FollowLink("registerBtn", PanelType.Register).Find("Registered/InputVer");
        Type(form.Find("YQMInputField"), inviteCode);
        EnterNewPassword(form, phone, TestPlayer.Password);
        Submit(form, "RegisterButton");
        if (Message != "注册成功")
            throw Failure("The registration was not accepted.");
        Confirm();
    }

    /// <summary>From the sign-in screen, up to the box that answers.</summary>
    public void ResetPasswordByTaps(string phone, string password)
    {
        var form = FollowLink("findPasswordBtn", PanelType.ForgetPassworld).Find("FindPassword/InputVer");
        EnterNewPassword(form, phone, password);
        Submit(form, "OkButton");
    }

    public void PassRealNameCheck()
    {
        Type(PanelType.RealName, "Bg/Name", LegalName);
        Type(PanelType.RealName, "Bg/Card", IdCard);
        Tap(PanelType.RealName, "Bg/Button");
    }

    /// <summary>Leaves the game as a sign-out does, from whatever is shown and without asking the server.</summary>
    public void SignOutAbruptly()
    {
        Stage.Preferences.Clear();
        AvatarSettingPanel.SignOut();
        Frame();
    }

    Node FollowLink(string link, PanelType screen)
    {
        Tap(WaitFor(PanelType.Login).Find("Login/Bottom/" + link));
        return Panel(screen);
    }

    void EnterNewPassword(Node form, string phone, string password)
    {
        Type(form.Find("ZhangHaoInputField"), phone);
        Type(form.Find("MiMaInputField"), password);
        Type(form.Find("QueRenMiMaInputField"), password);
        EnterCode(form.Find("Code"));
    }

    void EnterCode(Node line)
    {
        Tap(line.Find("YZMButton"));
        var code = Regex.Match(Message ?? "", @"\d{6}");
        if (!code.Success)
            throw Failure("No verification code came.");
        Confirm();
        Type(line.Find("YZMInputField"), code.Value);
    }

    void Submit(Node form, string button)
    {
        if (!form.Find("Xieyi/Button/Tick").Active)
            Tap(form.Find("Xieyi"));
        Tap(form.Find(button));
    }
}
