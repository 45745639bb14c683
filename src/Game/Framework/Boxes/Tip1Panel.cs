/// <summary>The message box.</summary>
public sealed class Tip1Panel : TipBox
{
    Node go_good = null!;
    Label txt_des = null!, txt_ok = null!, txt_fail = null!;
    Button btn_ok = null!, btn_fail = null!;

    /// <summary>
    /// Takes isGood first, while MessageBox broadcasts it fifth, so Init cannot itself be the
    /// listener for ALL_TIPS.
    /// </summary>
    public void Init(bool isGood, string msg, int number, Action? okAction, Action? failAction, string okTitle, string failTitle)
    {
        go_good.Active = isGood;
        (txt_des.Text, txt_ok.Text, txt_fail.Text) = (msg, okTitle, failTitle);
        btn_ok.Node.Show();
        // MessageBox sends 1 from Show and Good, and 2 from Ask.
        btn_fail.Node.Active = number > 1;
        Arm(btn_ok, okAction);
        // MessageBox sends null here, which leaves a button that only closes the box.
        Arm(btn_fail, failAction);
    }

    protected override void Created()
    {
        go_good = Node.Find("Bg/Good");
        txt_des = Node.Find<Label>("Bg/Des");
        btn_ok = Node.Find<Button>("Bg/Buttons/OkButton");
        btn_fail = Node.Find<Button>("Bg/Buttons/FailButton");
        txt_ok = btn_ok.Node.Search<Label>();
        txt_fail = btn_fail.Node.Search<Label>();
    }
}
