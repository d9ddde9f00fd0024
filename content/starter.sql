-- What a new world starts with. A host runs this once on a new database; on a server of its own, run
--   sqlite3 -cmd '.timeout 10000' DIR/ThornvaleDatabase.sqlite < content/starter.sql
-- and restart the server, which reads the pools at its start. Running it again changes nothing.

-- One pool for each market of config/MarketConfig.yaml.
INSERT OR IGNORE INTO market (id, itemX, itemY) VALUES
  (1, 50000000, 50000000),
  (2, 10000000, 50000000),
  (3, 20000000, 60000000),
  (4, 100000, 2000000),
  (5, 10000, 4000000),
  (6, 100000, 2000000);

INSERT OR IGNORE INTO notice (id, info) VALUES
  (1, '欢迎来到荆棘谷！

荆棘封住了山谷，魔物四处游荡。带上你的英雄，一关一关夺回这片土地吧。

· 跟着任务走，就不会迷路。
· 打不过时，先升级英雄、换上更好的装备。
· 离开后领地仍会产出，记得回来领取。

邮箱里有一份见面礼。');

-- 300 diamonds, 2,000 gold and 5 hero cards.
INSERT OR IGNORE INTO mail (id, isAll, title, info, items, startTime) VALUES
  (1, 1, '欢迎来到荆棘谷', '冒险者，山谷的居民为你凑了一点盘缠。去招募几位同伴，然后出发吧！',
   '2_300,1_2000,31_5', datetime('now', 'localtime'));
