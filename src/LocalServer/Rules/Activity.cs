namespace Tovel.LocalServer.Rules;

/// <summary>Something a player pays for, a limited number of times a day, with a cool-down that can be bought off.</summary>
sealed record Activity(
    string Title, Resource DoneToday, Resource ResetsToday, Resource RefreshTime,
    Amount Price, Amount AdPrice, Amount ResetPrice, int CoolDownSeconds, int DailyLimit, int DailyResets)
{
    public void Attempt(Request request, Player player)
    {
        CheckDailyLimit(player);
        Refusal.Unless(request.Now >= player[RefreshTime], "冷却尚未结束，道友请稍候");
        player.Pay(request.Body["isAd"].Number switch { 0 => Price, 1 => AdPrice, _ => throw new MalformedBodyException() });
        player[DoneToday]++;
        player[RefreshTime] = request.Now + CoolDownSeconds;
    }

    public object Reset(Request request, Player player)
    {
        CheckDailyLimit(player);

        // The client's clock lags a little, so it may ask to end a cool-down that has just ended. That is free.
        if (request.Now < player[RefreshTime])
        {
            Refusal.Unless(player[ResetsToday] < DailyResets, "重置失败，今日重置的次数已达上限");
            player.Pay(ResetPrice);
            player[ResetsToday]++;
        }

        // The client sets its clock to this.
        player[RefreshTime] = request.Now;
        return Answers.Resources(player);
    }

    void CheckDailyLimit(Player player) =>
        Refusal.Unless(player[DoneToday] < DailyLimit, $"{Title}的次数已达上限，道友明日再来！");
}
