/*
 * Walks an already parsed catalogue and produces fault messages one at a time, of which the caller
 * receives only the first. A first pass over the ids fills the sets of known currencies, items and
 * so on; the section loops after it look references up in those sets, so they depend on that pass
 * having run. Small helpers check one id list, one amount, one reference or one gift and return
 * message text, with the prefix built by the caller to locate the entry. Nothing in the catalogue
 * is changed.
 */
namespace Kessum.Economy.Catalogue;

/// <summary>
/// Checks a catalogue as a whole: ids present and unique within their section, every reference naming an
/// entry that exists, and no negative price, amount or balance. Gives the first fault, naming its entry.
/// </summary>
public static class CatalogueValidator
{
    /// <summary>
    /// Null means that no check failed. The sequence is lazy, so the work stops at the first
    /// message, and a second fault shows up only once the first has been corrected in the file.
    /// </summary>
    public static string? FirstFault(EconomyCatalogue catalogue) => Faults(catalogue).FirstOrDefault();

    /// <summary>
    /// The order of the checks decides which fault is reported when there are several. A check may
    /// therefore build on earlier ones: ids are unique by the time the section loops are reached.
    /// </summary>
    private static IEnumerable<string> Faults(EconomyCatalogue c)
    {
        // Ids are compared ordinally, so "Gold" and "gold" are two different ids and a reference
        // must match in case as well.
        var currencies = new HashSet<string>(StringComparer.Ordinal);
        var items = new HashSet<string>(StringComparer.Ordinal);
        var purchases = new HashSet<string>(StringComparer.Ordinal);
        var inventories = new HashSet<string>(StringComparer.Ordinal);
        var rewards = new HashSet<string>(StringComparer.Ordinal);
        var features = new HashSet<string>(StringComparer.Ordinal);

        // Sections that others refer to are collected first, so that order in the file does not matter.
        IEnumerable<string> collected = Ids("currencies", c.Currencies, d => d.Id, currencies)
            .Concat(Ids("items", c.Items, d => d.Id, items))
            .Concat(Ids("storePurchases", c.StorePurchases, d => d.Id, purchases))
            .Concat(Ids("inventories", c.Inventories, d => d.Id, inventories))
            .Concat(Ids("rewards", c.Rewards, d => d.Id, rewards))
            .Concat(Ids("features", c.Features, d => d.Id, features))
            .Concat(Ids("exchanges", c.Exchanges, d => d.Id, new HashSet<string>(StringComparer.Ordinal)))
            .Concat(Ids("flashSales", c.FlashSales, d => d.Id, new HashSet<string>(StringComparer.Ordinal)))
            .Concat(Ids("xpLevels", c.XpLevels, d => d.Id, new HashSet<string>(StringComparer.Ordinal)))
            .Concat(Ids("keyValues", c.KeyValues, d => d.Key, new HashSet<string>(StringComparer.Ordinal)));
        // The calls chained above have done nothing yet: the sets are filled only while this loop
        // enumerates them. With the section loops placed before it, the sets would still be empty
        // and existing references would be reported as missing.
        foreach (string fault in collected)
        {
            yield return fault;
        }

        for (int i = 0; i < c.Currencies.Length; i++)
        {
            CurrencyDefinition d = c.Currencies[i];
            string at = $"currencies[{i}] '{d.Id}'";
            if (d.InitialBalance < 0)
            {
                yield return $"{at}: initialBalance {d.InitialBalance} is negative";
            }

            // Written as a negated comparison so that NaN is caught too: NaN > 0 is false, whereas
            // a plain test for <= 0 would let it through. Infinity passes the comparison and needs
            // its own test.
            if (!(d.Multiplier > 0) || float.IsInfinity(d.Multiplier))
            {
                yield return $"{at}: multiplier {d.Multiplier} must be a number above 0";
            }

            // The same negated form as for the multiplier, but 0 is accepted, which is also the
            // value when the field is absent.
            if (!(d.RushPricePerMinute >= 0) || double.IsInfinity(d.RushPricePerMinute))
            {
                yield return $"{at}: rushPricePerMinute {d.RushPricePerMinute} is negative or not a number";
            }

            if (d.Regeneration is { } r)
            {
                if (r.Seconds <= 0)
                {
                    yield return $"{at}: regeneration.seconds {r.Seconds} must be above 0";
                }

                if (r.Amount <= 0)
                {
                    yield return $"{at}: regeneration.amount {r.Amount} must be above 0";
                }

                if (r.Maximum < 0)
                {
                    yield return $"{at}: regeneration.maximum {r.Maximum} is negative";
                }
            }
        }

        for (int i = 0; i < c.Exchanges.Length; i++)
        {
            ExchangeDefinition d = c.Exchanges[i];
            string at = $"exchanges[{i}] '{d.Id}'";
            // Both sides are checked on their own first, so an unknown currency is reported ahead
            // of the comparison of the two.
            foreach (string fault in Amount($"{at}: given", d.Given, currencies).Concat(Amount($"{at}: taken", d.Taken, currencies)))
            {
                yield return fault;
            }

            if (string.Equals(d.Given.Currency, d.Taken.Currency, StringComparison.Ordinal))
            {
                yield return $"{at}: gives and takes the same currency '{d.Given.Currency}'";
            }
        }

        for (int i = 0; i < c.Items.Length; i++)
        {
            ItemDefinition d = c.Items[i];
            string at = $"items[{i}] '{d.Id}'";
            // An item without a price is valid; a price of 0 also passes, because only negative
            // amounts are refused.
            if (d.Price is { } price)
            {
                foreach (string fault in Amount($"{at}: price", price, currencies))
                {
                    yield return fault;
                }
            }

            if (string.IsNullOrWhiteSpace(d.Group))
            {
                yield return $"{at}: the group is missing";
            }

            if (d.ConsumableLife < 0)
            {
                yield return $"{at}: consumableLife {d.ConsumableLife} is negative";
            }

            // A unit only has meaning when there are uses to count, so a unit with consumableLife
            // 0 is a fault, while a life above 0 without a unit is allowed.
            if (d.ConsumptionUnit is not null && !d.IsConsumable)
            {
                yield return $"{at}: consumptionUnit '{d.ConsumptionUnit}' needs a consumableLife above 0";
            }

            if (d.DeliverySeconds < 0)
            {
                yield return $"{at}: deliverySeconds {d.DeliverySeconds} is negative";
            }

            if (d.LevelAvailableAt < 0)
            {
                yield return $"{at}: levelAvailableAt {d.LevelAvailableAt} is negative";
            }

            // The null test comes first because Reference treats a null id as missing, while here
            // null is a legal choice.
            if (d.RushCurrency is not null && Reference(at, "rushCurrency", d.RushCurrency, currencies) is { } noRush)
            {
                yield return noRush;
            }

            if (!(d.XpMultiplier > 0) || float.IsInfinity(d.XpMultiplier))
            {
                yield return $"{at}: xpMultiplier {d.XpMultiplier} must be a number above 0";
            }
        }

        for (int i = 0; i < c.StorePurchases.Length; i++)
        {
            StorePurchaseDefinition d = c.StorePurchases[i];
            string at = $"storePurchases[{i}] '{d.Id}'";
            // The order of the arms matters: the guarded Currency arm takes the null case, so the
            // next one can read the amount, and the guarded Feature arm settles the duration
            // before the reference is looked up. A permanent feature passes with durationSeconds
            // 0. Item and feature need no null arm, since Reference reports a null id itself.
            string? fault = d.Kind switch
            {
                StorePurchaseKind.Currency when d.Currency is null => $"{at}: a currency purchase needs 'currency'",
                StorePurchaseKind.Currency => Amount($"{at}: currency", d.Currency, currencies).FirstOrDefault(),
                StorePurchaseKind.Item => Reference(at, "item", d.Item, items),
                StorePurchaseKind.Feature when !d.Permanent && d.DurationSeconds <= 0 => $"{at}: a feature purchase needs durationSeconds above 0 or permanent",
                StorePurchaseKind.Feature => Reference(at, "feature", d.Feature, features),
                _ => $"{at}: unknown kind {d.Kind}",
            };
            if (fault is not null)
            {
                yield return fault;
            }
        }

        for (int i = 0; i < c.Inventories.Length; i++)
        {
            InventoryDefinition d = c.Inventories[i];
            // A new set for each inventory: slot ids must be unique within one inventory, but two
            // inventories may use the same slot id.
            foreach (string fault in Ids($"inventories[{i}] '{d.Id}' slots", d.Slots, s => s.Id, new HashSet<string>(StringComparer.Ordinal)))
            {
                yield return fault;
            }

            for (int j = 0; j < d.Slots.Length; j++)
            {
                SlotDefinition slot = d.Slots[j];
                string at = $"inventories[{i}] '{d.Id}' slots[{j}] '{slot.Id}'";
                if (string.IsNullOrWhiteSpace(slot.Group))
                {
                    yield return $"{at}: the group is missing";
                }

                if (slot.DefaultItem is null)
                {
                    continue;
                }

                // The item itself is needed here, not just its presence in the set, because its
                // group must equal the slot's.
                ItemDefinition? defaultItem = Array.Find(c.Items, item => item.Id == slot.DefaultItem);
                if (defaultItem is null)
                {
                    yield return $"{at}: defaultItem '{slot.DefaultItem}' does not exist";
                }
                else if (defaultItem.Group != slot.Group)
                {
                    yield return $"{at}: defaultItem '{slot.DefaultItem}' is of group '{defaultItem.Group}', not '{slot.Group}'";
                }
            }
        }

        for (int i = 0; i < c.Rewards.Length; i++)
        {
            RewardDefinition d = c.Rewards[i];
            // A reward has no experience field, so null is passed for it and the reward must name
            // either a currency or an item.
            foreach (string fault in OneGift($"rewards[{i}] '{d.Id}'", d.Currency, null, d.Item, currencies, items))
            {
                yield return fault;
            }
        }

        for (int i = 0; i < c.FlashSales.Length; i++)
        {
            FlashSaleDefinition d = c.FlashSales[i];
            string at = $"flashSales[{i}] '{d.Id}'";
            ItemDefinition? item = Array.Find(c.Items, x => x.Id == d.Item);
            if (string.IsNullOrWhiteSpace(d.Group))
            {
                yield return $"{at}: the group is missing";
            }

            // Each step relies on the one before: the item must exist, then have a price, before
            // the offer can be compared with it. For a price of 100, offers from 0 to 100 pass,
            // while -1 and 101 are faults.
            if (item is null)
            {
                yield return $"{at}: item '{d.Item}' does not exist";
            }
            else if (item.Price is null)
            {
                yield return $"{at}: item '{d.Item}' has no price to discount";
            }
            else if (d.OfferPrice < 0 || d.OfferPrice > item.Price.Amount)
            {
                yield return $"{at}: offerPrice {d.OfferPrice} must be from 0 to the item's price {item.Price.Amount}";
            }

            if (d.Priority is < 0 or > 4)
            {
                yield return $"{at}: priority {d.Priority} must be from 0 to 4";
            }
        }

        for (int i = 0; i < c.XpLevels.Length; i++)
        {
            XpLevelDefinition d = c.XpLevels[i];
            string at = $"xpLevels[{i}] '{d.Id}'";
            if (i == 0 && d.Xp != 0)
            {
                yield return $"{at}: the first level starts at xp 0, not {d.Xp}";
            }

            // Levels must be listed in strictly rising order: 0, 100, 100 fails at index 2.
            // Together with the first level being 0, this also rules out negative xp.
            if (i > 0 && d.Xp <= c.XpLevels[i - 1].Xp)
            {
                yield return $"{at}: xp {d.Xp} must be above the level before it";
            }

            for (int j = 0; j < d.Bonuses.Length; j++)
            {
                LevelBonusDefinition b = d.Bonuses[j];
                foreach (string fault in OneGift($"{at} bonuses[{j}]", b.Currency, b.Xp, b.Item, currencies, items))
                {
                    yield return fault;
                }
            }
        }
    }

    /// <summary>A reward or a level bonus gives exactly one thing, and what it names exists.</summary>
    private static IEnumerable<string> OneGift(string at, CurrencyAmount? currency, int? xp, string? item, HashSet<string> currencies, HashSet<string> items)
    {
        // Counts the fields that are present, not their values, so an xp of 0 still counts as a
        // gift. A currency together with an item gives 2 and neither gives 0; both are faults.
        int given = (currency is null ? 0 : 1) + (xp is null ? 0 : 1) + (item is null ? 0 : 1);
        if (given != 1)
        {
            yield return $"{at}: gives {given} things; it must give exactly one";
            // Stops here so that the checks below can assume a single gift, and at most one of
            // them applies.
            yield break;
        }

        if (currency is not null)
        {
            foreach (string fault in Amount($"{at}: currency", currency, currencies))
            {
                yield return fault;
            }
        }

        // A null xp compares as false, so no separate null test is needed.
        if (xp < 0)
        {
            yield return $"{at}: xp {xp} is negative";
        }

        if (item is not null && Reference(at, "item", item, items) is { } missing)
        {
            yield return missing;
        }
    }

    /// <summary>
    /// Checks one list of ids and, as a side effect of being enumerated, leaves the ids it found in
    /// the caller's set. A blank id is not added. For gold, gem, gold the fault names index 2, the
    /// second use.
    /// </summary>
    private static IEnumerable<string> Ids<T>(string section, T[] entries, Func<T, string> id, HashSet<string> seen)
    {
        for (int i = 0; i < entries.Length; i++)
        {
            string value = id(entries[i]);
            if (string.IsNullOrWhiteSpace(value))
            {
                yield return $"{section}[{i}]: the id is missing";
            }
            else if (!seen.Add(value))
            {
                yield return $"{section}[{i}] '{value}': the id is used twice";
            }
        }
    }

    /// <summary>
    /// May yield two messages, the unknown currency first. An amount of 0 is accepted.
    /// </summary>
    private static IEnumerable<string> Amount(string at, CurrencyAmount amount, HashSet<string> currencies)
    {
        if (Reference(at, "currency", amount.Currency, currencies) is { } missing)
        {
            yield return missing;
        }

        if (amount.Amount < 0)
        {
            yield return $"{at}: amount {amount.Amount} is negative";
        }
    }

    /// <summary>
    /// Gives null when the id is known, otherwise the message. A null id counts as missing, so
    /// callers with an optional reference must test for null themselves.
    /// </summary>
    private static string? Reference(string at, string kind, string? id, HashSet<string> known) =>
        id is not null && known.Contains(id) ? null : $"{at}: {kind} '{id}' does not exist";
}
