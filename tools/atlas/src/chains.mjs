// Every chain of chips, in the order of the game's ProducerName enumeration, with one picture per
// level. A picture is written with emoji names:
//   "a"        one object            "a+b"   object a with a small b at its lower right
//   "a&b"      two objects side by side        "a&b&c"  three objects in a heap
//   "a*3"      a stack of copies     "@chest", "@mystery", "@stall"  our own drawings
// and may end in flags: "!gold" tints it gold (a statue, a golden set), "!glow" sets a halo behind.
// The kind picks the backing: items stand on a disc, sources in a wooden frame, packs in gift wrap.

export const chains = [
  { name: 'ToolBox', kind: 'producer', levels: ['toolbox', 'toolbox+nut-and-bolt', 'toolbox+screwdriver', 'toolbox+hammer', 'toolbox+wrench', 'toolbox+hammer-and-wrench', 'toolbox+gear'] },
  { name: 'Tools', kind: 'item', levels: ['pushpin', 'nut-and-bolt', 'screwdriver', 'hammer', 'wrench', 'carpentry-saw', 'axe', 'hammer-and-pick', 'clamp', 'hammer-and-wrench!gold'] },
  { name: 'WorkGloves', kind: 'item', levels: ['gloves', 'goggles', 'billed-cap', 'hiking-boot', 'rescue-workers-helmet', 'safety-vest', 'rescue-workers-helmet&safety-vest', 'gloves&rescue-workers-helmet&safety-vest'] },
  { name: 'CleaningBox', kind: 'producer', levels: ['bucket', 'bucket+bubbles', 'bucket+sponge', 'bucket+soap', 'bucket+broom', 'bucket&broom', 'bucket&broom&sponge'] },
  { name: 'CleaningTool', kind: 'item', levels: ['sponge', 'roll-of-paper', 'toothbrush', 'broom', 'plunger', 'broom&plunger', 'shower', 'bathtub', 'bathtub+bubbles', 'broom&sponge&bubbles'] },
  { name: 'Cleansers', kind: 'item', levels: ['droplet', 'soap', 'bubbles', 'lotion-bottle', 'soap&bubbles', 'lotion-bottle&soap', 'lotion-bottle+sparkles', 'lotion-bottle&soap&bubbles'] },
  { name: 'Trash', kind: 'item', levels: ['page-with-curl', 'rolled-up-newspaper', 'canned-food', 'takeout-box', 'wastebasket', 'litter-in-bin-sign', 'recycling-symbol', 'wastebasket&recycling-symbol'] },
  { name: 'DesignBox', kind: 'producer', levels: ['artist-palette', 'artist-palette+paintbrush', 'artist-palette+crayon', 'card-file-box+artist-palette', 'luggage+paintbrush', 'luggage+artist-palette', 'luggage+framed-picture'] },
  { name: 'DesignTool', kind: 'item', levels: ['pencil', 'straight-ruler', 'triangular-ruler', 'scissors', 'crayon', 'paintbrush', 'fountain-pen', 'framed-picture', 'light-bulb', 'couch-and-lamp'] },
  { name: 'Supplies', kind: 'item', levels: ['safety-pin', 'paperclip', 'linked-paperclips', 'label', 'scroll', 'window', 'chair', 'door&chair'] },
  { name: 'Bank', kind: 'producer', levels: ['pig+coin', 'pig+dollar-banknote', 'pig+money-bag', 'bank', 'bank+locked-with-key'] },
  { name: 'PurpleChest', kind: 'chest', colour: 'purple', levels: ['@chest', '@chest', '@chest'] },
  { name: 'BrownChest', kind: 'chest', colour: 'brown', levels: ['@chest', '@chest', '@chest'] },
  { name: 'GoldChest', kind: 'chest', colour: 'gold', levels: ['@chest', '@chest', '@chest'] },
  { name: 'EnergyBox', kind: 'chest', colour: 'energy', levels: ['@chest', '@chest', '@chest'] },
  { name: 'Gold', kind: 'item', levels: ['coin', 'coin*3', 'money-bag', 'money-bag&coin', 'money-bag&money-bag&coin', 'money-bag&gem-stone&coin'] },
  { name: 'XP', kind: 'item', levels: ['star', 'glowing-star', 'star&star&star', '1st-place-medal', 'trophy'] },
  { name: 'Jewel', kind: 'item', levels: ['gem-stone', 'gem-stone&gem-stone', 'gem-stone&gem-stone&gem-stone', 'gem-stone+sparkles', 'money-bag+gem-stone'] },
  { name: 'Energy', kind: 'item', levels: ['high-voltage', 'high-voltage&high-voltage', 'low-battery', 'battery', 'battery+high-voltage', 'battery&battery&high-voltage'] },
  { name: 'ToolPack', kind: 'pack', colour: 'berry', levels: ['hammer', 'hammer&wrench', 'hammer&wrench&screwdriver'] },
  { name: 'CleaningPack', kind: 'pack', colour: 'sky', levels: ['sponge', 'sponge&soap', 'sponge&soap&broom'] },
  { name: 'DesignPack', kind: 'pack', colour: 'plum', levels: ['paintbrush', 'paintbrush&pencil', 'paintbrush&pencil&scissors'] },
  { name: 'HiddenBox', kind: 'mystery', levels: ['@mystery'] },
  { name: 'Halvex', kind: 'item', levels: ['feather', 'egg', 'empty-nest', 'nest-with-eggs', 'hatching-chick', 'baby-chick', 'dove', 'dove!gold'] },
  { name: 'FishingBox', kind: 'producer', levels: ['package+hook', 'package+fishing-pole', 'package+fish', 'tent+fishing-pole', 'hut', 'hut+fishing-pole', 'hut+canoe'] },
  { name: 'FishingTool', kind: 'item', levels: ['hook', 'fishing-pole', 'ring-buoy', 'canoe', 'sailboat', 'speedboat', 'motor-boat', 'ship'] },
  { name: 'FishTrap', kind: 'item', levels: ['amphora', 'amphora+shrimp', 'amphora+crab', 'amphora+lobster', 'goal-net', 'goal-net+fish', 'goal-net&fish&tropical-fish', 'water-wave&fish&tropical-fish'] },
  { name: 'Shell', kind: 'item', levels: ['rock', 'spiral-shell', 'spiral-shell&rock', 'coral', 'coral&spiral-shell', 'oyster', 'oyster&coral', 'oyster&coral&spiral-shell'] },
  { name: 'Jewelry', kind: 'item', levels: ['prayer-beads', 'nazar-amulet', 'ring', 'ring+gem-stone', 'ring&ring', 'prayer-beads&ring&nazar-amulet', 'crown', 'crown+gem-stone'] },
  { name: 'Fish', kind: 'item', levels: ['fish', 'fish&fish', 'tropical-fish', 'blowfish', 'jellyfish', 'octopus', 'dolphin', 'shark', 'whale', 'spouting-whale'] },
  { name: 'SewingTool', kind: 'producer', levels: ['sewing-needle', 'thread+sewing-needle', 'yarn+sewing-needle', 'sewing-needle&thread&yarn', 't-shirt+sewing-needle', 'womans-clothes+sewing-needle', 'kimono+sewing-needle'] },
  { name: 'Uniform', kind: 'item', levels: ['t-shirt', 'running-shirt', 'womans-clothes', 'lab-coat', 'coat', 'kimono', 'sari', 'dress'] },
  { name: 'Fabric', kind: 'item', levels: ['thread', 'yarn', 'knot', 'ribbon', 'thread&yarn', 'scarf', 'scarf+ribbon', 'scarf&yarn&ribbon'] },
  { name: 'Bedding', kind: 'item', levels: ['teddy-bear', 'crescent-moon', 'teddy-bear&crescent-moon', 'bed', 'bed+teddy-bear', 'bed+crescent-moon', 'couch-and-lamp&bed', 'bed!gold'] },
  { name: 'FirstAidBox', kind: 'producer', levels: ['clutch-bag+medical-symbol', 'handbag+medical-symbol', 'briefcase+medical-symbol', 'file-cabinet+medical-symbol', 'ambulance', 'hospital', 'hospital&ambulance'] },
  { name: 'FirstAid', kind: 'item', levels: ['adhesive-bandage', 'pill', 'thermometer', 'syringe', 'stethoscope', 'test-tube', 'microscope', 'stethoscope&pill&syringe'] },
  { name: 'Safety', kind: 'item', levels: ['construction', 'warning', 'stop-sign', 'fire-extinguisher', 'bell', 'police-car-light', 'shield', 'fire-engine'] },
  { name: 'Goods', kind: 'item', levels: ['red-apple', 'red-apple&green-apple', 'basket', 'basket+red-apple', 'shopping-bags', 'shopping-cart', 'shopping-cart&shopping-bags', '@stall'] },
  { name: 'TimeSkip', kind: 'item', levels: ['hourglass-not-done', 'hourglass-done', 'timer-clock', 'stopwatch', 'alarm-clock', 'watch', 'mantelpiece-clock', 'mantelpiece-clock+sparkles', 'mantelpiece-clock!gold'] },
  { name: 'FishPack', kind: 'pack', colour: 'teal', levels: ['fish', 'fish&tropical-fish', 'fish&tropical-fish&spiral-shell'] },
  { name: 'UnlimitedEnergy', kind: 'item', levels: ['high-voltage!glow', 'infinity!glow', 'battery+infinity!glow'] },
];
