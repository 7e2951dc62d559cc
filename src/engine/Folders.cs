// TODO: remove once each folder has its first type.
