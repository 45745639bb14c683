namespace Tovel.UI.LodingSpeace;

/// <summary>What the four sign-in screens share. This file holds the form: its fields, their filters and the checks.</summary>
public abstract partial class SignInPanel : BasePanel
{
    const int ShortestPhone = 11, ShortestPassword = 8;

    protected TextField _phone = null!;

    Button xieyiBtn = null!;
    Node xieyiGo = null!;

    /// <summary>The path of the node that holds the inputs, with its last slash.</summary>
    protected abstract string Form { get; }

    protected virtual string PhoneField => "ZhangHaoInputField";

    /// <summary>Follows the text of each failed check.</summary>
    protected virtual string ComplaintEnd => "";

    protected override void InitComponent()
    {
        base.InitComponent();
        xieyiBtn = Node.Find(Form + "Xieyi").Search<Button>();
        xieyiGo = xieyiBtn.Node.Children[0];
        xieyiBtn.Clicked += OnXieYiBtn;
        _phone = Field(PhoneField);
        _phone.Changed += OnPhoneValueChanged;
    }

    protected override void Shown()
    {
        xieyiGo.Hide();
        foreach (var field in Node.SearchAll<TextField>())
            field.Text = "";
    }

    protected TextField Field(string path) => Node.Find<TextField>(Form + path);

    /// <summary>A field that keeps only ASCII letters and digits.</summary>
    protected TextField PasswordField(string path)
    {
        var field = Field(path);
        field.Changed += OnPasswordValueChanged;
        return field;

        void OnPasswordValueChanged(string v) => field.Text = string.Concat(v.Where(char.IsAsciiLetterOrDigit));
    }

    protected void WireBack() => Wire("backBtn", () =>
    {
        BackPanel();
        Sfx.Close();
    });

    /// <summary>Tells the player of a rule that is broken. A screen stops at the first check that fails.</summary>
    protected bool Check(bool holds, string complaint, string? logLine = null)
    {
        if (holds)
            return true;
        if (logLine is not null)
            Log.Info(logLine);
        MessageBox.Show(complaint + ComplaintEnd);
        return false;
    }

    protected bool CheckPhone(string? logIfEmpty = null) =>
        Check(_phone.Text != "", "请输入手机号", logIfEmpty) && Check(_phone.Text.Length >= ShortestPhone, "请输入有效的手机号");

    protected bool CheckPassword(TextField password) => Check(password.Text.Length >= ShortestPassword, "密码数必须大于8位");

    protected bool CheckCode(TextField code) => Check(code.Text != "", "请输入验证码");

    protected bool CheckAgreement(string? logLine = "_xieyi  NULL") => Check(xieyiGo.Active, "请勾上协议", logLine);

    void OnXieYiBtn()
    {
        Sfx.Open();
        xieyiGo.Active = !xieyiGo.Active;
    }

    void OnPhoneValueChanged(string v)
    {
        if (v.Contains('-'))
            _phone.Text = "";
    }
}
