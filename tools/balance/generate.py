#!/usr/bin/env python3
"""Writes the balance tables of assets/JsonData from the compact definitions below.

Run from anywhere: python3 tools/balance/generate.py
The tables are one JSON object each; every member is a record keyed by its member name.
The script checks its own output (keys exist, weights match products, the pace holds) and
exits non-zero on a fault, so a broken edit never reaches the tables.
"""
import json
import math
import os
import sys

ROOT = os.path.normpath(os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", ".."))
OUT = os.path.join(ROOT, "assets", "JsonData")

# ---------------------------------------------------------------- chains
# (name, levels, role). The order is the chain enumeration of the game; Id = 100 + position.
CHAINS = [
    ("ToolBox", 7, "producer"), ("Tools", 10, "item"), ("WorkGloves", 8, "item"),
    ("CleaningBox", 7, "producer"), ("CleaningTool", 10, "item"), ("Cleansers", 8, "item"), ("Trash", 8, "item"),
    ("DesignBox", 7, "producer"), ("DesignTool", 10, "item"), ("Supplies", 8, "item"),
    ("Bank", 5, "bank"), ("PurpleChest", 3, "chest"), ("BrownChest", 3, "chest"), ("GoldChest", 3, "chest"),
    ("EnergyBox", 3, "chest"), ("Gold", 6, "tap"), ("XP", 5, "tap"), ("Jewel", 5, "tap"), ("Energy", 6, "tap"),
    ("ToolPack", 3, "pack"), ("CleaningPack", 3, "pack"), ("DesignPack", 3, "pack"), ("HiddenBox", 1, "hidden"),
    ("Halvex", 8, "item"), ("FishingBox", 7, "producer"), ("FishingTool", 8, "item"), ("FishTrap", 8, "item"),
    ("Shell", 8, "item"), ("Jewelry", 8, "item"), ("Fish", 10, "item"), ("SewingTool", 7, "producer"),
    ("Uniform", 8, "item"), ("Fabric", 8, "item"), ("Bedding", 8, "item"), ("FirstAidBox", 7, "producer"),
    ("FirstAid", 8, "item"), ("Safety", 8, "item"), ("Goods", 8, "item"), ("TimeSkip", 9, "tap"),
    ("FishPack", 3, "pack"), ("UnlimitedEnergy", 3, "tap"),
]
LEVELS = {name: levels for name, levels, _ in CHAINS}
ROLE = {name: role for name, _, role in CHAINS}
CHAIN_ID = {name: 100 + i for i, (name, _, _) in enumerate(CHAINS)}

# Value of one tap on a tap item, by level: coins, experience, jewels, energy, minutes skipped, minutes unlimited.
TAP_VALUES = {
    "Gold": [5, 12, 30, 75, 180, 450],
    "XP": [5, 12, 30, 75, 180],
    "Jewel": [1, 3, 8, 20, 50],
    "Energy": [5, 12, 25, 50, 100, 200],
    "TimeSkip": [5, 10, 15, 30, 60, 120, 240, 480, 720],
    "UnlimitedEnergy": [15, 30, 60],
}

# Energy producers: the chains they make, the tier (prices scale with it) and when a player meets them.
PRODUCERS = {
    "ToolBox": {"makes": ["Tools", "WorkGloves"], "tier": 1, "extras": ["EnergyBox_01", "BrownChest_01"]},
    "CleaningBox": {"makes": ["CleaningTool", "Cleansers", "Trash"], "tier": 2, "extras": ["EnergyBox_01", "PurpleChest_01"]},
    "DesignBox": {"makes": ["DesignTool", "Supplies"], "tier": 3, "extras": ["XP_01", "GoldChest_01"]},
    "FishingBox": {"makes": ["FishingTool", "FishTrap"], "tier": 4, "extras": ["XP_01", "BrownChest_01"]},
    "SewingTool": {"makes": ["Fabric", "Uniform", "Bedding"], "tier": 5, "extras": ["XP_01", "GoldChest_01"]},
    "FirstAidBox": {"makes": ["FirstAid", "Safety"], "tier": 6, "extras": ["XP_02", "PurpleChest_01"]},
}
TIER = {}
for box, p in PRODUCERS.items():
    TIER[box] = p["tier"]
    for c in p["makes"]:
        TIER[c] = p["tier"]
TIER.update({"Shell": 4, "Jewelry": 5, "Fish": 5, "Goods": 4, "Halvex": 8})

# Merges of these chains place extra chips beside the result: (chain, from level, spawned key).
MERGE_SPAWNS = [
    ("FishingTool", 3, "Shell_01"),
    ("FishTrap", 3, "Fish_01"),
    ("Shell", 3, "Jewelry_01"),
    ("Tools", 6, "XP_01"),
    ("CleaningTool", 6, "XP_01"),
    ("DesignTool", 6, "XP_02"),
    ("Fish", 6, "Jewel_01"),
]

# Tap-and-self producers: these producer levels also make chips by themselves.
SELF_PRODUCTS = {
    "FirstAidBox_05": (["Goods_01"], [1]),
    "FirstAidBox_06": (["Goods_01", "Goods_02"], [3, 1]),
    "FirstAidBox_07": (["Goods_01", "Goods_02", "Goods_03"], [3, 2, 1]),
}

# Self producers: the top fish traps fill themselves with low fish and shells, without energy and without taps.
# (products, weights, seconds per charge, most charges held)
SELF_ONLY_PRODUCTS = {
    "FishTrap_07": (["Fish_01", "Shell_01"], [3, 1], 600, 2),
    "FishTrap_08": (["Fish_01", "Fish_02", "Shell_01"], [3, 1, 2], 480, 3),
}

CHESTS = {
    # key: (open seconds, jewels to skip, amount, [(item, weight)])
    "PurpleChest_01": (600, 6, 4, [("ToolBox_01", 20), ("CleaningBox_01", 15), ("DesignBox_01", 10), ("FishingBox_01", 6),
                                   ("SewingTool_01", 4), ("FirstAidBox_01", 3), ("Jewel_01", 20), ("ToolPack_01", 12), ("CleaningPack_01", 10)]),
    "PurpleChest_02": (1800, 14, 7, [("ToolBox_02", 15), ("CleaningBox_02", 12), ("DesignBox_01", 12), ("FishingBox_01", 10),
                                    ("SewingTool_01", 8), ("FirstAidBox_01", 6), ("Jewel_02", 15), ("DesignPack_01", 12), ("FishPack_01", 10)]),
    "PurpleChest_03": (3600, 25, 10, [("ToolBox_03", 12), ("CleaningBox_03", 10), ("DesignBox_02", 12), ("FishingBox_02", 10),
                                     ("SewingTool_02", 10), ("FirstAidBox_02", 8), ("Jewel_03", 12), ("ToolPack_02", 8), ("FishPack_02", 8), ("GoldChest_01", 10)]),
    "BrownChest_01": (300, 3, 5, [("Tools_02", 25), ("WorkGloves_02", 20), ("Energy_01", 20), ("Gold_01", 15), ("XP_01", 12), ("Bank_01", 5), ("Goods_01", 3)]),
    "BrownChest_02": (900, 8, 8, [("Tools_03", 20), ("WorkGloves_03", 18), ("Energy_02", 18), ("Gold_02", 15), ("XP_02", 12), ("Bank_02", 8), ("Goods_01", 9)]),
    "BrownChest_03": (1800, 14, 12, [("Tools_04", 15), ("WorkGloves_04", 15), ("Energy_03", 18), ("Gold_03", 15), ("XP_03", 12), ("Bank_03", 10), ("Goods_02", 15)]),
    "GoldChest_01": (3600, 20, 4, [("Halvex_01", 30), ("Jewel_02", 20), ("TimeSkip_01", 20), ("Goods_02", 15), ("ToolPack_03", 10), ("CleaningPack_02", 5)]),
    "GoldChest_02": (7200, 35, 6, [("Halvex_01", 25), ("Halvex_02", 10), ("Jewel_03", 18), ("TimeSkip_02", 17), ("Goods_03", 15), ("DesignPack_02", 8), ("CleaningPack_03", 7)]),
    "GoldChest_03": (14400, 60, 9, [("Halvex_02", 25), ("Halvex_03", 10), ("Jewel_03", 15), ("TimeSkip_03", 15), ("UnlimitedEnergy_01", 10), ("DesignPack_03", 10), ("FishPack_03", 15)]),
    "EnergyBox_01": (0, 0, 3, [("Energy_01", 70), ("Energy_02", 30)]),
    "EnergyBox_02": (0, 0, 5, [("Energy_01", 40), ("Energy_02", 40), ("Energy_03", 20)]),
    "EnergyBox_03": (0, 0, 8, [("Energy_02", 40), ("Energy_03", 35), ("Energy_04", 15), ("UnlimitedEnergy_01", 10)]),
}

PACKS = {"ToolPack": ["Tools", "WorkGloves"], "CleaningPack": ["CleaningTool", "Cleansers", "Trash"],
         "DesignPack": ["DesignTool", "Supplies"], "FishPack": ["FishingTool", "FishTrap"]}
PACK_LEFTOVER = {"ToolPack": "ToolBox_01", "CleaningPack": "CleaningBox_01", "DesignPack": "DesignBox_01", "FishPack": "FishingBox_01"}


def key(chain, level):
    return "%s_%02d" % (chain, level)


def chain_of(k):
    return k.split("_", 1)[0]


def level_of(k):
    return int(k.split("_", 1)[1])


# ---------------------------------------------------------------- producers
def reaching_record(box, level):
    p = PRODUCERS[box]
    items, weights = [], []
    # Higher producers make higher first levels more often; level-1 chips always dominate.
    top = min(1 + level // 2, 4)
    for ci, chain in enumerate(p["makes"]):
        share = 100 if ci == 0 else 70 if ci == 1 else 50
        for lv in range(1, top + 1):
            items.append(key(chain, lv))
            weights.append(max(1, round(share / (2.6 ** (lv - 1)))))
    extras = p["extras"]
    if level >= 3:
        items.append(extras[0]); weights.append(2 + level // 2)
    if level >= 5:
        items.append(extras[1]); weights.append(level - 3)
    max_amount = 10 + 4 * (level - 1)
    return {
        "Name": key(box, level),
        # Two quick half refills, then a longer full one: about as many taps an hour as energy regenerates and rewards give.
        "ChargeTime": [120, 120, 180 + 30 * level],
        "SpeedUpJewel": [3 + level // 2, 3 + level // 2, 5 + level],
        "ChargeAmount": [max_amount // 2, max_amount // 2, max_amount],
        "MaxAmount": max_amount,
        "Items": items,
        "Probability": weights,
        "SpeedUpAd": level <= 4,
    }


def self_record(k):
    if k in SELF_ONLY_PRODUCTS:
        items, weights, seconds, most = SELF_ONLY_PRODUCTS[k]
    else:
        (items, weights), seconds, most = SELF_PRODUCTS[k], 900, 2
    return {"Name": k + "_Self", "ChargeTime": [seconds], "SpeedUpJewel": [max(4, seconds // 90)], "ChargeAmount": [1],
            "MaxAmount": most, "Items": items, "Probability": weights, "SpeedUpAd": True}


def pack_record(pack, level):
    items, weights = [], []
    for ci, chain in enumerate(PACKS[pack]):
        for lv in range(1, level + 2):
            items.append(key(chain, lv))
            weights.append(max(1, round((60 if ci == 0 else 40) / (2 ** (lv - 1)))))
    rec = {"Name": key(pack, level), "IsLock": False, "ChargeTime": 0, "SpeedUpJewel": 0, "Amount": [6, 10, 15][level - 1],
           "Items": items, "Probability": weights, "Consumed": [], "ConsumedProbability": []}
    if level == 3:
        rec["Consumed"] = [PACK_LEFTOVER[pack]]
        rec["ConsumedProbability"] = [1]
    return rec


def bank_record(level):
    golds = [key("Gold", lv) for lv in range(1, min(level + 1, 6) + 1)]
    weights = [max(1, round(60 / (2 ** i))) for i in range(len(golds))]
    return {"Name": key("Bank", level), "IsLock": False, "ChargeTime": 0, "SpeedUpJewel": 0, "Amount": [3, 5, 8, 12, 20][level - 1],
            "Items": golds, "Probability": weights, "Consumed": [], "ConsumedProbability": []}


# ---------------------------------------------------------------- items
def item_record(chain, level):
    role = ROLE[chain]
    n = LEVELS[chain]
    k = key(chain, level)
    tier = TIER.get(chain, 1)
    rec = {"Id": CHAIN_ID[chain], "Type": 0, "TypeName": chain, "Name": k, "Level": level, "SaleConform": 0, "SaleGold": -1,
           "UnlockJewel": 0, "UnlockReward": 1 + (level - 1) // 2, "Merge": key(chain, level + 1) if level < n else "",
           "MergeSpawn1": "", "MergeSpawn2": "", "BubbleSpawnPer": 0, "BubbleUnlockJewel": 0, "FeedBack": 0,
           "Chest": "", "DisposableProduct": "", "ReachingProduct": "", "SelfReachingProduct": "", "ItemTap": "", "EventKey": "MAIN"}
    if role == "item":
        rec["SaleGold"] = max(1, round(tier * 1.9 ** (level - 1)))
        rec["SaleConform"] = 1 if level >= 6 or chain == "Halvex" else 0
        rec["UnlockJewel"] = 1 + level + tier // 2
        rec["BubbleSpawnPer"] = 0 if level < 3 else min(8, 2 + level // 2)
        rec["BubbleUnlockJewel"] = 2 + 2 * level + tier
        rec["FeedBack"] = 2 if level >= 4 else 1 if level == 3 else 0
        if k in SELF_ONLY_PRODUCTS:
            rec["SelfReachingProduct"] = k + "_Self"
    elif role == "producer":
        rec["SaleGold"] = 10 * level * TIER[chain]
        rec["SaleConform"] = 1
        rec["UnlockJewel"] = 5 + 3 * level
        rec["BubbleUnlockJewel"] = 10 + 4 * level
        rec["FeedBack"] = 2
        rec["ReachingProduct"] = k
        if k in SELF_PRODUCTS:
            rec["SelfReachingProduct"] = k + "_Self"
    elif role == "chest":
        rec["SaleGold"] = 5 * level
        rec["SaleConform"] = 1
        rec["UnlockJewel"] = 4 + 2 * level
        rec["BubbleUnlockJewel"] = 6 + 3 * level
        rec["FeedBack"] = 1
        rec["Chest"] = k
    elif role in ("pack", "bank"):
        rec["SaleGold"] = 4 * level
        rec["UnlockJewel"] = 3 + 2 * level
        rec["BubbleUnlockJewel"] = 5 + 3 * level
        rec["FeedBack"] = 1
        rec["DisposableProduct"] = k
    elif role == "tap":
        rec["SaleGold"] = 1 + level
        rec["UnlockJewel"] = 2 + level
        rec["BubbleUnlockJewel"] = 3 + 2 * level
        rec["FeedBack"] = 1 if level >= 3 else 0
        rec["ItemTap"] = k
    for sp_chain, from_level, spawned in MERGE_SPAWNS:
        if chain == sp_chain and from_level <= level < n:
            slot = "MergeSpawn1" if not rec["MergeSpawn1"] else "MergeSpawn2"
            rec[slot] = spawned
    rec["Type"] = chip_type(rec)
    return rec


def chip_type(rec):
    if rec["ReachingProduct"] and rec["SelfReachingProduct"]:
        return 5
    if rec["ReachingProduct"]:
        return 6
    if rec["SelfReachingProduct"]:
        return 7
    if rec["DisposableProduct"]:
        return 4
    if rec["Chest"]:
        return 3
    if rec["ItemTap"]:
        return 1
    return 0


# ---------------------------------------------------------------- progression
# When a player meets each producer: the level whose reward gives its first piece.
PRODUCER_UNLOCK_LEVEL = {"ToolBox": 1, "CleaningBox": 3, "DesignBox": 5, "FishingBox": 8, "SewingTool": 11, "FirstAidBox": 14}
MAX_PLAYER_LEVEL = 45


def level_exp(level):
    """Experience to reach `level` from the level below."""
    if level <= 1:
        return 0
    return int(round(20 + 9 * (level - 2) ** 1.4)) // 5 * 5


def level_reward(level):
    if level == 1:
        return []
    rewards = []
    for box, at in PRODUCER_UNLOCK_LEVEL.items():
        if at == level:
            rewards.append(key(box, 1))
    if level == 2:
        return ["PurpleChest_01", "Energy_03"]
    chest = "PurpleChest_0%d" % min(3, 1 + level // 12) if level % 3 == 0 else "BrownChest_0%d" % min(3, 1 + level // 10)
    if level % 5 == 0:
        chest = "GoldChest_0%d" % min(3, 1 + level // 15)
    rewards.append(chest)
    rewards.append("Energy_0%d" % min(6, 2 + level // 8))
    if len(rewards) < 3 and level % 4 == 0:
        rewards.append("Jewel_0%d" % min(5, 1 + level // 10))
    return rewards[:3]


# Orders: each stage asks for chips of the producers the player has by then.
FACES = ["Mira", "Oskar", "Tilda", "Bram", "Wren", "Juno", "Ferris", "Hazel"]
ORDER_COUNT = 72
ORDER_STAGES = [
    # (first order index, chains that may be asked, highest level asked, least player level)
    (0, ["Tools", "WorkGloves"], 3, 1),
    (8, ["Tools", "WorkGloves", "CleaningTool", "Cleansers", "Trash"], 4, 3),
    (18, ["Tools", "WorkGloves", "CleaningTool", "Cleansers", "Trash", "DesignTool", "Supplies"], 5, 5),
    (30, ["CleaningTool", "Cleansers", "DesignTool", "Supplies", "FishingTool", "FishTrap", "Shell"], 5, 8),
    (42, ["Tools", "DesignTool", "FishingTool", "FishTrap", "Shell", "Fish", "Fabric", "Uniform", "Bedding"], 6, 11),
    (54, ["Cleansers", "Supplies", "Fish", "Jewelry", "Fabric", "Uniform", "Bedding", "FirstAid", "Safety", "Goods"], 6, 14),
]
# The tutorial's three orders: the gloves its tap and web make, the tools of its next taps, then tools merged twice.
FIRST_ORDERS = [["WorkGloves_02"], ["Tools_02"], ["Tools_03"]]
ANIMALS = ["Fox", "Bear", "Rabbit", "Hedgehog"]
EVENT_ORDER_ITEMS = ["Tools_02", "WorkGloves_02", "Tools_03", "WorkGloves_03", "Tools_04", "WorkGloves_04", "Tools_05",
                     "WorkGloves_05", "Tools_06", "WorkGloves_06"]


def order_id(i):
    return 1000 + 10 * i


def stage_of(i):
    s = ORDER_STAGES[0]
    for st in ORDER_STAGES:
        if i >= st[0]:
            s = st
    return s


def order_items(i):
    if i < len(FIRST_ORDERS):
        return FIRST_ORDERS[i]
    start, chains, top, _ = stage_of(i)
    following = [st[0] for st in ORDER_STAGES if st[0] > start]
    length = (following[0] if following else ORDER_COUNT) - start
    step = i - start
    count = 1 if i < 6 else 2 if i < 40 or i % 3 else 3
    # The stage's newest chains come first, so a new producer is put to work at once.
    newest = [c for c in chains if c not in stage_of(start - 1)[1]] if start else chains
    order = newest + [c for c in chains if c not in newest]
    items = []
    for j in range(count):
        chain = order[(step + j) % len(order)]
        # Levels climb across a stage (2 up to its top) and fall back when a new stage begins.
        lv = 2 + (step * (top - 1)) // length + (1 if (i + j) % 4 == 3 else 0) - (1 if j == 2 else 0)
        lv = max(2, min(lv, top, LEVELS[chain]))
        if chain in ("Shell", "Fish", "Jewelry", "Goods"):
            lv = min(lv, 3)  # these come only from merge spawns and chests: ask little of them
        k = key(chain, lv)
        if all(chain_of(x) != chain for x in items):
            items.append(k)
    return items


def order_stars(items):
    return sum(1 + (level_of(k) - 1) // 2 for k in items)


# Quests: areas and their decorations, restored in this order.
AREAS = [
    ("Garden", ["Gate", "Path", "Bench", "Fountain", "Flowerbed", "Shed", "Pergola", "Birdhouse"]),
    ("Harbour", ["Pier", "Lighthouse", "Boathouse", "Nets", "Crates", "Crane", "Lamps", "Market", "Boat", "Bell", "Cafe", "Sign"]),
    ("Cottage", ["Roof", "Chimney", "Door", "Windows", "Porch", "Kitchen", "Hearth", "Bedroom", "Attic", "Pantry", "Library", "Greenhouse", "Weathervane"]),
]
EVENT_QUEST_ID = 2000


def build():
    items, taps, reaching, disposable, chests = {}, {}, {}, {}, {}
    for chain, n, role in CHAINS:
        if role == "hidden":
            continue  # a hidden box must stay out of the catalogue: the catalogue would make it a plain item
        for lv in range(1, n + 1):
            k = key(chain, lv)
            if role == "producer":
                reaching[k] = reaching_record(chain, lv)
                if k in SELF_PRODUCTS:
                    reaching[k + "_Self"] = self_record(k)
            elif role == "pack":
                disposable[k] = pack_record(chain, lv)
            elif role == "bank":
                disposable[k] = bank_record(lv)
            elif role == "chest":
                o, j, a, pairs = CHESTS[k]
                chests[k] = {"Name": k, "OpenTime": o, "SpeedUpJewel": j, "Amount": a,
                             "Items": [p[0] for p in pairs], "Probability": [p[1] for p in pairs]}
            elif role == "tap":
                taps[k] = {"Value": TAP_VALUES[chain][lv - 1]}
            if k in SELF_ONLY_PRODUCTS:
                reaching[k + "_Self"] = self_record(k)
            items[k] = item_record(chain, lv)

    levels = {}
    for lv in range(1, MAX_PLAYER_LEVEL + 1):
        levels["Level_%d" % lv] = {"Level": lv, "Exp": level_exp(lv), "Reward": level_reward(lv)}

    inventory = {}
    for size in range(6, 26):
        inventory["Inventory_%d" % size] = {"Amount": size, "Gold": int(round(50 * 1.45 ** (size - 6) / 10.0)) * 10}

    collections = {}
    groups = [
        ("ToolBox", ["ToolBox", "Tools", "WorkGloves", "ToolPack"]),
        ("CleaningBox", ["CleaningBox", "CleaningTool", "Cleansers", "Trash", "CleaningPack"]),
        ("DesignBox", ["DesignBox", "DesignTool", "Supplies", "DesignPack"]),
        ("FishingBox", ["FishingBox", "FishingTool", "FishTrap", "Shell", "Jewelry", "Fish", "FishPack"]),
        ("SewingTool", ["SewingTool", "Fabric", "Uniform", "Bedding"]),
        ("FirstAidBox", ["FirstAidBox", "FirstAid", "Safety", "Goods"]),
        ("Halvex", ["Halvex", "Bank", "PurpleChest", "BrownChest", "GoldChest", "EnergyBox"]),
        ("Gold", ["Gold", "XP", "Jewel", "Energy", "TimeSkip", "UnlimitedEnergy"]),
    ]
    for category, chains in groups:
        for chain in chains:
            collections[chain] = {"Category": category, "CollectionJewel": 5 + 2 * LEVELS[chain],
                                  "CategoryImgKey": key(category, min(3, LEVELS[category]))}

    # Orders: the chain 1000 -> 1010 -> ...; from the fourth order on, each also opens the one after next,
    # so two or three orders stand open at once.
    missions = {}
    for i in range(ORDER_COUNT):
        need = order_items(i)
        opens = [order_id(j) for j in ([i + 1] if i < 3 else [i + 1, i + 2]) if j < ORDER_COUNT]
        missions["Mission_%d" % order_id(i)] = {
            "Id": order_id(i), "CompleteOpenMission": opens, "NeedLevel": stage_of(i)[3], "NeedItem": need,
            "FaceId": FACES[i % len(FACES)], "RewardCoin": order_stars(need), "RewardItem": []}

    # Event orders: one chip each, from the event board's ToolBox; 1000 opens two, the rest one each, so
    # two or three stand open while the event runs.
    event_orders = {}
    for i, need in enumerate(EVENT_ORDER_ITEMS):
        eid = order_id(i)
        opens = [order_id(j) for j in ([1, 2] if i == 0 else [i + 2]) if j < len(EVENT_ORDER_ITEMS)]
        event_orders["EventAppleQuest_%d" % eid] = {
            "Id": eid, "CompleteOpenQuest": opens, "RewardEventCoin": 2 + 2 * (level_of(need) - 1),
            "RewardEventXP": level_of(need), "NeedItem": need, "Animal": ANIMALS[i % len(ANIMALS)]}

    # Quests cost what the orders of their stage pay: quest 0 the first order, quest 1 the next two, then two each.
    pays = [missions["Mission_%d" % order_id(i)]["RewardCoin"] for i in range(ORDER_COUNT)]
    quests = {}
    order_cursor = 0
    decos = [(area, area + "_" + d) for area, ds in AREAS for d in ds]
    for idx, (area, deco) in enumerate(decos):
        take = 1 if idx == 0 else 2
        cost = sum(pays[order_cursor:order_cursor + take])
        order_cursor += take
        qid = 1000 + 10 * idx
        opens = [1000 + 10 * (idx + 1)] if idx + 1 < len(decos) else []
        if qid == 1070:
            opens.append(EVENT_QUEST_ID)
        xp = "XP_0%d" % min(5, 2 + idx // 6)
        second = [PRODUCER_CHIP_BY_QUEST.get(idx)] if idx in PRODUCER_CHIP_BY_QUEST else \
            ["Gold_0%d" % min(6, 1 + idx // 6)] if idx % 2 else ["Energy_0%d" % min(6, 2 + idx // 8)]
        quests["Quest_%d" % qid] = {
            "Id": qid, "CompleteOpenQuest": opens, "NeedLevel": 1 + idx // 2, "Desc": "QUEST_DESC_" + deco,
            "Title": "QUEST_TITLE_" + deco, "CompleteAreaKey": area, "Reward": [xp] + second, "NeedCoin": cost,
            "DecoKey": deco}
    quests["Quest_%d" % EVENT_QUEST_ID] = {
        "Id": EVENT_QUEST_ID, "CompleteOpenQuest": [EVENT_QUEST_ID], "NeedLevel": 5, "Desc": "QUEST_DESC_EventApple",
        "Title": "QUEST_TITLE_EventApple", "CompleteAreaKey": "EventApple", "Reward": ["Energy_03"], "NeedCoin": 10,
        "DecoKey": "EventApple_Orchard"}

    flash = {}
    for chain, lo, hi, top in [("Tools", 1, 20, 5), ("WorkGloves", 1, 20, 5), ("CleaningTool", 3, 25, 5), ("Cleansers", 3, 25, 5),
                               ("Trash", 3, 25, 4), ("DesignTool", 5, 30, 5), ("Supplies", 5, 30, 5), ("FishingTool", 8, 45, 5),
                               ("FishTrap", 8, 45, 5), ("Fabric", 11, 45, 5), ("Uniform", 11, 45, 5), ("Bedding", 11, 45, 5),
                               ("FirstAid", 14, 45, 5), ("Safety", 14, 45, 5)]:
        for lv in range(3, top + 1):
            k = key(chain, lv)
            price = int(round(TIER[chain] * 8 * 1.9 ** (lv - 3)))
            flash[k] = {"Name": k, "AppearStartLevel": lo, "AppearMaxLevel": hi,
                        "CoinCost": price * 5, "DiamondCost": max(1, price // 4) if lv >= 4 else 0}

    shop = {}

    def add_shop(name, tab, index, item_key, count, ptype, cost, opened=0, stock=0, inc_value=0, inc_mult=0):
        shop["Shop_" + name] = {"Name": name, "TabID": tab, "Index": index, "SaleTypes": [], "PurchaseCount": stock,
                                "OpenedLevel": opened, "Cost_IncreasedValue": inc_value, "Cost_IncreasedMultiple": inc_mult,
                                "ItemKey": [item_key] if item_key else [], "ItemCount": [count] if item_key else [],
                                "PurchaseType": ptype, "Cost": cost}

    add_shop("DailyFree_0", "DailyDeals", 0, "Energy_02", 1, "Free", 0, stock=1)
    add_shop("Daily_1", "DailyDeals", 1, "Tools_03", 1, "Coins", 40, stock=3)
    add_shop("Daily_2", "DailyDeals", 2, "WorkGloves_03", 1, "Coins", 45, stock=3)
    add_shop("Daily_3", "DailyDeals", 3, "BrownChest_01", 1, "Diamond", 8, stock=2)
    add_shop("Daily_4", "DailyDeals", 4, "EnergyBox_01", 1, "Diamond", 10, stock=2)
    add_shop("Daily_5", "DailyDeals", 5, "Gold_02", 1, "Free", 0, stock=1)
    for i in range(6):
        # Slots of the flash sale: the draw fills the chip and price, the row gives stock and count.
        add_shop("Flash_%d" % i, "FlashSale", i, "", 1, "Coins", 0, stock=1 + (i % 3))
        shop["Shop_Flash_%d" % i]["ItemCount"] = [1]
    for i, (box, opened, cost, ptype) in enumerate([("ToolBox_01", 1, 150, "Coins"), ("EnergyBox_01", 1, 12, "Diamond"),
                                                    ("CleaningBox_01", 3, 300, "Coins"), ("DesignBox_01", 5, 500, "Coins"),
                                                    ("FishingBox_01", 8, 800, "Coins"), ("SewingTool_01", 11, 1200, "Coins"),
                                                    ("FirstAidBox_01", 14, 1600, "Coins"), ("GoldChest_01", 10, 40, "Diamond")]):
        add_shop("Box_" + chain_of(box), "Boxes", i, box, 1, ptype, cost, opened=opened,
                 inc_value=cost // 5 if ptype == "Coins" else 0, inc_mult=0 if ptype == "Coins" else 2)
    for i, (box, cost, ptype) in enumerate([("ToolBox_01", 100, "Coins"), ("EnergyBox_01", 8, "Diamond"), ("ToolPack_01", 60, "Coins"),
                                            ("BrownChest_01", 10, "Diamond")]):
        add_shop("EventBox_" + chain_of(box), "EventSale_Apple", i, box, 1, ptype, cost, inc_value=cost // 4 if ptype == "Coins" else 0,
                 inc_mult=0 if ptype == "Coins" else 2)
    add_shop("EventBoardExpand_0", "EventSale", 0, "", 0, "Diamond", 120)
    add_shop("EventBundle_0", "EventSale", 1, "Energy_04", 2, "Diamond", 40)
    shop["Shop_EventBundle_0"]["ItemKey"] = ["Energy_04", "ToolBox_02"]
    shop["Shop_EventBundle_0"]["ItemCount"] = [2, 1]

    inapp = {}

    def add_iap(name, tab, index, goods, usd, opened=0, duration=0, cool=0, ptype="PACKAGE"):
        slug = name.lower().replace("_", "")
        inapp["Shop_InApp_" + name] = {"Name": name, "TabID": tab, "Index": index, "SaleTypes": [],
                                       "RepeatInfo_Duration": duration, "RepeatInfo_Cooltime": cool, "OpenedLevel": opened,
                                       "ItemKey": [g for g, _ in goods], "ItemCount": [c for _, c in goods],
                                       "InAppKey": "com.dovelane.game." + slug, "ServerPurchaseType": ptype, "InAppUSD": usd,
                                       "eventTokenAMZ": "amz_" + slug, "eventToken": "evt_" + slug}

    add_iap("BoardExpand_0", "LimitedTimeSpecial", 0, [("Jewel", 50)], 4.99, opened=4, duration=1440, cool=2880, ptype="BOARD")
    add_iap("StarterPack_1", "LobbyStarterPack_0", 0, [("Jewel", 100), ("Coin", 500), ("ToolBox_04", 1), ("Energy_05", 2)], 1.99,
            duration=2880, cool=4320, ptype="STARTER")
    add_iap("LimitedTime_0", "LimitedTime", 0, [("Jewel", 80), ("Tools_08", 1), ("TimeSkip_05", 2)], 2.99, opened=3, duration=720, cool=1440)
    add_iap("LimitedTime_1", "LimitedTime", 1, [("Jewel", 150), ("CleaningBox_07", 1), ("TimeSkip_07", 1)], 5.99, opened=5, duration=720, cool=1440)
    add_iap("LimitedTime_2", "LimitedTime", 2, [("Jewel", 300), ("CleaningTool_10", 1), ("TimeSkip_08", 1), ("Energy_05", 3)], 9.99,
            opened=8, duration=720, cool=2160)
    add_iap("LimitedTime_3", "LimitedTime", 3, [("Jewel", 600), ("Halvex_05", 1), ("TimeSkip_09", 1), ("Coin", 2000)], 19.99,
            opened=12, duration=720, cool=2880)
    add_iap("EnergyBooster_0", "Energy", 0, [], 1.99, ptype="ENERGY")
    add_iap("Energy30min_0", "Energy", 1, [], 2.99, ptype="ENERGY")
    for i, (amount, usd) in enumerate([(60, 0.99), (330, 4.99), (700, 9.99), (1500, 19.99), (4000, 49.99), (9000, 99.99)]):
        add_iap("Jewel_Pack_%d" % i, "Diamonds", i, [("Jewel", amount)], usd, ptype="JEWEL")
    for i, (amount, usd) in enumerate([(1000, 0.99), (6000, 4.99), (13000, 9.99)]):
        add_iap("Coin_Pack_%d" % i, "Coins", i, [("Coin", amount)], usd, ptype="COIN")

    return {
        "Info_Item.json": items, "Info_ItemTap.json": taps, "Info_ReachingProduct.json": reaching,
        "Info_DisposableProduct.json": disposable, "Info_Chest.json": chests, "Info_Level.json": levels,
        "Info_Inventory.json": inventory, "Info_Quest.json": quests, "Info_Mission_Main.json": missions,
        "Info_Mission_EventApple.json": event_orders,
        "Info_FlashSale.json": flash, "Info_Shop.json": shop, "Info_Shop_InApp.json": inapp,
        "Info_Collection.json": collections,
    }


# The quest at this position also gives the first piece of a producer, so the boards keep pace with the levels.
PRODUCER_CHIP_BY_QUEST = {3: "ToolBox_02", 8: "CleaningBox_02", 14: "DesignBox_02", 20: "FishingBox_02", 26: "SewingTool_02"}


# ---------------------------------------------------------------- checks
def check(tables):
    faults = []
    items = tables["Info_Item.json"]
    goods = {"Coin", "Jewel"}

    def need(k, where):
        if k not in items and k not in goods:
            faults.append("%s names %s, which is no item" % (where, k))

    for name, rec in tables["Info_ReachingProduct.json"].items():
        if len(rec["Items"]) != len(rec["Probability"]):
            faults.append(name + ": weights do not match products")
        if not (len(rec["ChargeTime"]) == len(rec["SpeedUpJewel"]) == len(rec["ChargeAmount"])):
            faults.append(name + ": charge lists differ in length")
        for k in rec["Items"]:
            need(k, name)
    for table in ("Info_DisposableProduct.json", "Info_Chest.json"):
        for name, rec in tables[table].items():
            if len(rec["Items"]) != len(rec["Probability"]):
                faults.append(name + ": weights do not match products")
            for k in rec["Items"] + rec.get("Consumed", []):
                need(k, name)
    for name, rec in items.items():
        for f in ("Merge", "MergeSpawn1", "MergeSpawn2"):
            if rec[f]:
                need(rec[f], name)
    for name, rec in tables["Info_Level.json"].items():
        for k in rec["Reward"]:
            need(k, name)
    for name, rec in tables["Info_Quest.json"].items():
        for k in rec["Reward"]:
            need(k, name)
    for name, rec in tables["Info_Mission_Main.json"].items():
        for k in rec["NeedItem"]:
            need(k, name)
    for name, rec in tables["Info_Mission_EventApple.json"].items():
        need(rec["NeedItem"], name)
        for opened in rec["CompleteOpenQuest"]:
            if "EventAppleQuest_%d" % opened not in tables["Info_Mission_EventApple.json"]:
                faults.append("%s opens %d, which is no event order" % (name, opened))
    for table in ("Info_Shop.json", "Info_Shop_InApp.json"):
        for name, rec in tables[table].items():
            for k in rec["ItemKey"]:
                need(k, name)
    for name in tables["Info_FlashSale.json"]:
        need(name, "flash sale")

    # Pace: a producer's chains are asked for only once the player's level has given the producer.
    exp_to = {}
    total = 0
    for lv in range(1, MAX_PLAYER_LEVEL + 1):
        total += tables["Info_Level.json"]["Level_%d" % lv]["Exp"]
        exp_to[lv] = total
    quest_xp = 0
    quest_list = [r for r in tables["Info_Quest.json"].values() if r["CompleteAreaKey"] != "EventApple"]
    xp_after = []
    for r in quest_list:
        quest_xp += sum(TAP_VALUES["XP"][level_of(k) - 1] for k in r["Reward"] if chain_of(k) == "XP")
        xp_after.append(quest_xp)
    for start, _, _, least in ORDER_STAGES:
        quests_before = max(0, (start - 1) // 2)
        xp = xp_after[min(quests_before, len(xp_after) - 1)] if quests_before else 0
        if least > 1 and xp < exp_to[least] * 0.6:
            faults.append("orders from %d expect level %d (%d xp) but quests have paid only %d" % (order_id(start), least, exp_to[least], xp))
    return faults


def main():
    tables = build()
    faults = check(tables)
    if faults:
        for f in faults:
            print("fault: " + f, file=sys.stderr)
        return 1
    os.makedirs(OUT, exist_ok=True)
    for name, table in tables.items():
        with open(os.path.join(OUT, name), "w", encoding="utf-8", newline="\n") as f:
            json.dump(table, f, indent=2, ensure_ascii=False)
            f.write("\n")
    print("wrote %d tables to %s" % (len(tables), os.path.relpath(OUT, ROOT)))
    return 0


if __name__ == "__main__":
    sys.exit(main())
