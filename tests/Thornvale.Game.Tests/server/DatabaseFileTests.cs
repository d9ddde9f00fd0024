/*
 * Checks what a server does with its database file when it starts: it creates the tables, fills a
 * new world, adds missing columns, clears stale online marks, and refuses a file that it cannot
 * use. A test usually prepares the file first, with OperatorShell or with
 * Database.Connect().Dispose(), which leaves a file that has the tables, and then starts the
 * server through the rig. Refusals arrive as a StartupException whose message must tell the
 * operator what to do. Where a file is refused, its bytes are compared to prove that it was not
 * touched.
 */
using SQLitePCL;

namespace Thornvale.Game.Tests;

public sealed class DatabaseFileTests : IDisposable
{
    /// <summary>What stored files and operators rely on. $ marks text, * the primary key.</summary>
    private const string Tables = """
        account: UID* TapName$ TapOpenid$ TapUnionid$ banned$ created$
        coupon: key$* items$ vipPoint uid time$
        mail: id* isAll title$ info$ items$ startTime$
        market: id* itemX itemY
        notice: id* info$
        player_building: UID* dailyReward build1 build2 build3 build4 build5 build6 build7 build8 build9
          build10 build11 build12 build13 build14
        player_collection: UID itemId piece level isLock
        player_dailyQuest: UID* dailyQuestProgress dailyQuestReward quest0 get0 quest1 get1 quest2 get2
          quest3 get3 quest4 get4 quest5 get5
        player_data: UID* playerName$ online loginDays playtime lastLoad$ lastSave$ lastReward$ lastEnergy$
          energy dailyEnergy equipmentCount normalCount ringCount level exp levelReward questId questStart
          heroAll heroSmall heroBig weaponAll weaponSmall weaponBig chestCount rewardCount chestCoin
          dailyMarket petLevel petExp DailyDummy
        player_dispatch: UID* dispatchCount pointCount refreshCount type1 rarity1 endTime1 type2 rarity2
          endTime2 type3 rarity3 endTime3 type4 rarity4 endTime4 type5 rarity5 endTime5
        player_equipment: UID id itemId hero rarity strength mainAttr modifierA valueA modifierB valueB
          modifierC valueC modifierD valueD islock
        player_formation: UID* career1 taunt1 extraAttr1 modifier1 value1 career2 taunt2 extraAttr2
          modifier2 value2 career3 taunt3 extraAttr3 modifier3 value3 career4 taunt4 extraAttr4 modifier4
          value4 career5 taunt5 extraAttr5 modifier5 value5 career6 taunt6 extraAttr6 modifier6 value6
          careerT tauntT extraAttrT modifierT valueT
        player_gem: UID* dailyGem dailyBattle gem0 exp0 gem1 exp1 gem2 exp2 gem3 exp3 gem4 exp4 gem5 exp5
          gem6 exp6
        player_hero: UID id star piece level skillA skillB skillC strength dexterity intelligence
        player_inventory: UID id amount
        player_mail: UID id get
        player_pet: UID petId hero rarity petLevel health defense attack modifierA valueA modifierB valueB
        player_purchase: UID* vipPoints vipReward monthCard foreverCard freeGet monthGet foreverGet
          exDiamond ADCold ADCount dailyADCount weekSignIn dailyProfiteer
        player_ring: UID id itemId hero rarity health defense attack modifierA valueA modifierB valueB
          modifierC valueC islock
        player_sceneInfo: UID* scene0 scene1 scene2 scene3 scene4 scene5 scene6 scene7 scene8 scene9
        player_shop: UID shopId amount
        player_tower: UID itemId piece level isLock
        player_weapon: UID itemId star piece level hero
        trainingDummy: id* dailyBuff allDamage expBouns dailyCount rankJson$ lastRefresh$
        """;

    /// <summary>
    /// xUnit creates an instance of the class for each test case, so each gets its own rig, and
    /// Dispose ends it.
    /// </summary>
    private readonly GameRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_server_on_an_empty_folder_makes_the_tables_and_nothing_else()
    {
        rig.Launch(Role.Server, starterData: true);

        // Builds one line per table in the notation of Tables, with the columns in their stored
        // order. The CASE has no ELSE, so a column of another type makes its entry NULL,
        // group_concat skips it, and the comparison fails for the missing name.
        var columns = rig.Sql.QueryScalars<string>(
            """
            SELECT t.name || ': ' || group_concat(
              c.name || CASE lower(c.type) WHEN 'integer' THEN '' WHEN 'varchar' THEN '$' END || iif(c.pk, '*', ''),
              ' ' ORDER BY c.cid)
            FROM sqlite_master t, pragma_table_info(t.name) c
            WHERE t.type = 'table' AND t.name NOT LIKE 'sqlite%' GROUP BY t.name ORDER BY t.name
            """
        );
        // Origin c selects the indexes made by CREATE INDEX and leaves out those that SQLite makes
        // itself for keys and constraints. An exclamation mark stands for a unique index.
        var indexes = rig.Sql.QueryScalars<string>(
            """
            SELECT i.name || iif(i."unique", '!', '') FROM sqlite_master t, pragma_index_list(t.name) i
            WHERE t.type = 'table' AND i.origin = 'c' ORDER BY i.name
            """
        );

        // Continuation lines in Tables are indented by two spaces. Removing the line break with
        // one of them joins the line to its table and leaves the other space as the separator, so
        // a different indent would break the comparison. Tables must also stay in the query's name
        // order.
        Assert.Equal(Tables.ReplaceLineEndings("\n").Replace("\n ", "").Split('\n'), columns);
        Assert.Equal(
            [
                "account_TapOpenid!",
                "account_TapUnionid!",
                "mail_isAll",
                .. "collection equipment hero inventory mail pet ring shop tower weapon"
                    .Split(' ')
                    .Select(table => $"player_{table}_UID"),
            ],
            indexes
        );
        Assert.Contains("StartServer", rig.LogLines);
        // Starter data was asked for, but only a host fills the market, as the host test below
        // shows.
        Assert.Empty(MarketMgr.I!.marketData);
        Assert.Equal(1_000_000, rig.AddPlayer("甲").Player.UID);
    }

    /// <summary>Such as a failed copy leaves: the operator hears that the world in it is a new one.</summary>
    [Fact]
    public void A_server_on_an_empty_file_begins_a_new_world_in_it_and_says_so()
    {
        var path = Path.Combine(Application.DataFolder, Database.FileName);
        // A file of zero bytes has to exist before the launch, since a missing file is the
        // ordinary case of a new world.
        File.WriteAllBytes(path, []);
        var logged = new List<(LogLevel, string)>();
        // The level is recorded with the text because LogLines holds only text, and the message
        // has to be a warning.
        void Record(LogLevel level, string text) => logged.Add((level, text));
        Log.Written += Record;
        try
        {
            rig.Launch(Role.Server, starterData: true);
        }
        finally
        {
            // Log.Written is static, so a handler left on it would go on recording during other
            // tests.
            Log.Written -= Record;
        }

        Assert.Contains((LogLevel.Warning, $"{path} was empty, so a new world begins in it."), logged);
        Assert.Equal(1_000_000, rig.AddPlayer("甲").Player.UID);
        // Once it holds the world, it is not empty again.
        rig.RestartServer();
        // LogLines still holds the first start's lines, so a single match means that the restart
        // added none.
        Assert.Single(rig.LogLines, line => line.Contains("was empty"));
    }

    [Fact]
    public void A_host_fills_a_new_database_once()
    {
        rig.Launch(starterData: true).LogIn();
        Assert.Equal(MarketCfg.All.Keys, MarketMgr.Local!.marketData.Keys);
        Assert.NotEmpty(Assert.Single(rig.Local.mail.mailDic).Value.items);
        Assert.Contains("荆棘谷", rig.Local.notice.info);
        Assert.Empty(rig.Sql.Table<CouponRow>());

        // Were starter data filled in whenever a table is empty, the restart would bring the
        // notice back. An id of 0 shows that it stays deleted.
        rig.Sql.Execute("DELETE FROM notice");
        rig.RestartServer();
        Assert.Equal(0, rig.Local.notice.id);
    }

    [Fact]
    public void An_older_file_gains_the_columns_that_it_lacks()
    {
        rig.LogIn().SetLevel(7);
        // Stopping saves level 7 and frees the file, so that the shell can then take the column
        // away from a file with real data in it.
        rig.Manager.StopServer();
        using (var shell = new OperatorShell())
            shell.Execute("ALTER TABLE player_data DROP COLUMN DailyDummy");

        rig.Manager.StartServer(ServerMode.Host);
        rig.Settle();
        rig.LogIn();

        // The level proves that the old row survived the added column, and the 0 that the column
        // has a usable value for a row written without it.
        Assert.Equal((7, 0), (rig.Local.level.current, rig.Local.trainingDummyData.dailyCount));
    }

    /// <param name="isDamaged">Whether a backup is the remedy: otherwise it would lose the newest saves.</param>
    [Theory]
    [InlineData("no database", "not a database", true)]
    [InlineData("damaged", "damaged", true)]
    [InlineData("CREATE TABLE recipes (name)", "another program", false)]
    [InlineData("CREATE TABLE account (id integer primary key)", "table account lacks the column UID", false)]
    [InlineData("CREATE TABLE notice (info varchar)", "table notice lacks the column id", false)]
    public void A_file_that_cannot_be_used_is_refused_and_left_as_it_is(
        string fault,
        string hint,
        bool isDamaged
    )
    {
        // A fault is either one of two names handled here or an SQL statement that makes the file.
        // The question marks fill 4096 bytes without forming an SQLite header, while the damaged
        // case needs a proper file first, so that there is a player_hero table to damage.
        if (fault == "no database")
            File.WriteAllText(OperatorShell.FilePath, new string('?', 4096));
        else if (fault == "damaged")
        {
            Database.Connect().Dispose();
            using var shell = new OperatorShell();
            shell.Damage("player_hero");
        }
        else
        {
            using var shell = new OperatorShell();
            shell.Execute(fault);
        }
        // The shells above are closed at the end of their blocks, so nothing of theirs can change
        // the file between this reading and the last.
        var before = File.ReadAllBytes(OperatorShell.FilePath);

        var refusal = Assert.Throws<StartupException>(() => rig.Launch()).Message;
        Assert.Contains(hint, refusal);
        Assert.Equal(isDamaged, refusal.Contains("Restore a backup"));
        Assert.Equal(before, File.ReadAllBytes(OperatorShell.FilePath));

        // The same manager has to start once the bad file is gone, so a refused start may leave
        // behind neither an open connection nor a half-started server.
        File.Delete(OperatorShell.FilePath);
        rig.Manager.StartServer(ServerMode.Host);
    }

    [Fact]
    public void A_starting_server_finds_nobody_online()
    {
        Database.Connect().Dispose();
        using (var shell = new OperatorShell())
            // As a server that was killed leaves them.
            shell.Execute(
                "INSERT INTO player_data (UID, online) VALUES (1000000, 1), (1000001, 1), (1000002, 0)"
            );

        rig.Launch(Role.Server);

        Assert.Equal(0, rig.Sql.ExecuteScalar<int>("SELECT count(*) FROM player_data WHERE online<>0"));
        // Two of the three rows were marked online. The third must not be counted, although it is
        // offline afterwards as well.
        Assert.Contains(rig.LogLines, line => line.StartsWith("Marked 2 player(s) offline"));
    }

    [Fact]
    public void A_refused_file_keeps_the_writes_that_a_killed_server_left_beside_it()
    {
        Database.Connect().Dispose();
        using (var shell = new OperatorShell())
        {
            // A killed server leaves its last commits in the -wal file, for the next connection to move over.
            raw.sqlite3_db_config(shell.Handle, raw.SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE, 1, out _);
            // Recreating the table without its id makes the file one that is refused, and these
            // commits are the ones that stay in the -wal file.
            shell.Execute("DROP TABLE notice");
            shell.Execute("CREATE TABLE notice (info varchar)");
        }
        var before = Files();

        Assert.Contains("table notice", Assert.Throws<StartupException>(() => rig.Launch()).Message);
        // Closing the last connection normally moves the -wal file into the database and deletes
        // it. A refusal that did so would change the first array, and reading the second would
        // throw.
        Assert.Equal(before, Files());

        static byte[][] Files() =>
            [.. new[] { "", "-wal" }.Select(end => File.ReadAllBytes(OperatorShell.FilePath + end))];
    }

    [Fact]
    public void A_file_held_by_a_shells_transaction_is_not_called_damaged()
    {
        Database.Connect().Dispose();
        using (var shell = new OperatorShell())
        {
            // BEGIN IMMEDIATE takes the write lock at once, without a write, so the file is sound
            // and merely busy. Advice to restore a backup would cost the operator good data here.
            shell.Execute("BEGIN IMMEDIATE");
            var refusal = Assert.Throws<StartupException>(() => rig.Launch()).Message;
            Assert.Contains("finish its transaction", refusal);
            Assert.DoesNotContain("backup", refusal);
            shell.Execute("COMMIT");
        }

        rig.Manager.StartServer(ServerMode.Host);
    }

    [Fact]
    public void A_player_whose_rows_cannot_be_read_is_not_let_in_without_them()
    {
        var client = rig.Launch(Role.Server).AddPlayer("甲");
        using var shell = new OperatorShell();
        // The player has to leave before the damage is done, so that joining again must read the
        // rows from the file.
        client.Network.Disconnect();
        rig.Settle();
        shell.Damage("player_hero");
        // The first login succeeded and was logged, so only lines after this count are searched.
        var logged = rig.LogLines.Count;

        // No address is quoted while the settings give none.
        Assert.Equal("未能成功创建角色，请联系客服", Assert.Single(rig.Join(client).Errors).text);
        Assert.Contains("malformed", Assert.Single(rig.TakeErrors()));
        Assert.DoesNotContain(rig.LogLines.Skip(logged), line => line.StartsWith("login successful"));
    }

    [Fact]
    public void A_second_server_gets_neither_the_file_nor_the_port()
    {
        rig.Launch(Role.Server, udp: true);
        // The rival asks for the port in use and must be pointed to --port. The neighbour's port 0
        // lets the system pick a free one, so only the database file is left to collide with.
        var rival = new MyNetworkManager(new UdpNetwork(), new GameSettings { port = rig.Manager.Port });
        var neighbour = new MyNetworkManager(new UdpNetwork(), new GameSettings { port = 0 });

        Assert.Contains("--port", Refusal(rival));
        Assert.Contains("Another server", Refusal(neighbour));
        // The running server must still take a login after both refusals.
        Assert.True(rig.AddPlayer("甲").IsLoggedIn);

        static string Refusal(MyNetworkManager server) =>
            Assert.Throws<StartupException>(() => server.StartServer(ServerMode.ServerOnly)).Message;
    }
}
