namespace Thornvale.Game;

/// <summary>What the window tells a player whose own server did not start: the log keeps the operator's words.</summary>
internal static class RefusalText
{
    public static string Of(StartupException fault) =>
        fault is ClockBehindException behind
            ? "无法启动服务器\n"
                + $"本机时钟：{behind.Reading.DateTimeToString()}\n"
                + $"存档时间：{behind.Latest.DateTimeToString()}\n"
                + $"本机时钟比存档慢了{Gap(behind.Latest - behind.Reading)}。\n"
                + "请把时钟调准，再重新打开游戏。\n"
                + "若时钟没错，是存档的时间超前了，\n"
                + "请退出游戏，改用以下命令启动：\n"
                + "<color=yellow>./play --trust-clock</color>"
            : $"无法启动服务器\n{fault.Message}";

    private static string Gap(TimeSpan gap) =>
        gap.TotalDays >= 1 ? $"{(int)gap.TotalDays}天{gap.Hours}小时"
        : gap.TotalHours >= 1 ? $"{(int)gap.TotalHours}小时{gap.Minutes}分钟"
        : $"{gap.Minutes}分{gap.Seconds}秒";
}
