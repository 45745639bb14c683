namespace Tovel.LocalServer.Storage;

/// <summary>The ways into accounts. Device and custom ids are as good as passwords, so only digests are kept.</summary>
sealed class LoginTable(Store store)
{
    public Login? Find(LoginKind kind, string key) => store.Rows(
        $"SELECT account_id, password_hash FROM logins WHERE kind = {kind.ToString()} AND digest = {Secrets.Digest(key)}",
        row => new Login(row.GetString(0), row.IsDBNull(1) ? null : row.GetString(1))).SingleOrDefault();

    public Login Set(LoginKind kind, string key, string accountId, string? password = null)
    {
        var login = Login.Create(accountId, password);
        store.Run($"REPLACE INTO logins VALUES ({kind.ToString()}, {Secrets.Digest(key)}, {accountId}, {login.PasswordHash})");
        return login;
    }

    public void Remove(LoginKind kind, string key) =>
        store.Run($"DELETE FROM logins WHERE kind = {kind.ToString()} AND digest = {Secrets.Digest(key)}");
}
